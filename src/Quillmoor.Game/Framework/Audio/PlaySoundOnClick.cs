namespace Quillmoor.Game.Framework;

/// <summary>Put inside a button or a toggle, sounds whenever that is clicked or changed.</summary>
public sealed class PlaySoundOnClick(AudioClip sound, bool isEnableSoundToggle = true) : SceneObject
{
    public void PlaySound() => Hub.musicManager.PlayOneShot(sound);

    protected override void OnCreate()
    {
        if (Parent is Toggle toggle)
        {
            if (isEnableSoundToggle)
                toggle.Changed += _ => PlaySound();
        }
        else if (Parent is Button button)
        {
            button.Clicked += PlaySound;
        }
    }
}

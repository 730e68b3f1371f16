namespace Tollwick;

/// <summary>Put inside a button, plays a sound of the <see cref="SoundManager"/> at each click.</summary>
public sealed class ButtonSound(string soundId) : SceneObject
{
    public void PlaySound()
    {
        if (SoundManager.Exists())
            SoundManager.Instance?.Play(soundId);
    }

    protected override void OnCreate() => FindInParents<Button>()?.Clicked += PlaySound;
}

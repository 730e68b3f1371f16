namespace Quillmoor.Game.Framework;

/// <summary>Sounds each time it is shown.</summary>
public sealed class PlayOnAwake(AudioClip audioClip) : SceneObject
{
    protected override void OnShow() => Hub.musicManager.PlayOneShot(audioClip);
}

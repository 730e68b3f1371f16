namespace Quillmoor.Game.Framework;

/// <summary>Changes the background music when the screen that holds it starts.</summary>
public sealed class PlayMusic(AudioClip musicClip) : SceneObject
{
    protected override void OnStart() => Hub.musicManager.PlayMusic(musicClip);
}

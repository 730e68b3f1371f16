namespace Quillmoor.Game.Colouring;

/// <summary>Plays the next note of the painting tune whenever the effect that carries it appears.</summary>
public sealed class SoundParticle : SceneObject
{
    readonly AudioSource source = new();

    protected override SceneObject Layout() => source;

    protected override void OnShow() => Hub.musicManager.PlayShotPiano(source);

    protected override void OnHide()
    {
        source.Clip = null;
        source.Pause();
    }
}

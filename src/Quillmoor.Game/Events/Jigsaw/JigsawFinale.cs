namespace Quillmoor.Game.Events;

/// <summary>The completion animation of a large picture: confetti, a golden frame, and something adrift over the scene.</summary>
public sealed class JigsawFinale(string drifting) : Widget
{
    readonly Particles confetti = Look.Confetti();
    readonly Row seal = Look.Pill(Look.Green, Look.Glyph("check", 44, Look.White), Look.Strong("Complete", color: Look.White));

    protected override SceneObject Layout() => new Box { Radius = 48, OutlineColor = Look.Gold, OutlineWidth = 16 }.Fill().With(
        new Particles { Sprite = Sprite.Load(drifting), Rate = 6, Speed = 120, ParticleSize = 46, Lifetime = 2.4f }.Fill(60),
        seal.CenteredAt(Anchor.Bottom, y: 10),
        confetti);

    protected override void OnStart()
    {
        confetti.Burst(110);
        seal.Pop(from: 0);
    }
}

namespace Quillmoor.Game.Framework;

public sealed partial class WaitingBox
{
    readonly UILocalize msgText = new() { key = "LOADING", FontSize = Look.HeadingSize, Bold = true, Color = Look.Plum };
    readonly IReadOnlyList<Box> cells = [.. Look.Festive.Take(5).Select(colour => new Box(colour, 12).Sized(52))];

    protected override SceneObject Layout() => new Box(Look.Dim).Fill().With(
        Look.Sheet(new Padding(72, 96, 72, 52), spacing: 32).With(
            new Row { Spacing = 16 }.With(cells),
            msgText));

    /// <summary>It blocks at once but shows late, so that a short wait is no flash.</summary>
    protected override void OnShow()
    {
        this.KillTweens();
        Alpha = 0;
        this.TweenAlpha(1, 0.2f).SetDelay(0.15f).Unscaled();
    }

    /// <summary>A hop runs along the row of painted cells.</summary>
    protected override void OnUpdate()
    {
        const float HopHeight = 38, RadiansPerSecond = 6, Lag = 0.65f;
        for (int i = 0; i < cells.Count; i++)
        {
            float lift = (float)Math.Max(0, Math.Sin(Time.RealNow * RadiansPerSecond - i * Lag));
            cells[i].AnchoredPosition = new Vector2(0, lift * HopHeight);
        }
    }
}

namespace Quillmoor.Game;

/// <summary>Keeps a screen from being used while the store has the word. Hidden until then.</summary>
public sealed class BusyCover : Box
{
    readonly Meter spinner = new Meter(Look.White.WithAlpha(0.3f), Look.White) { RingWidth = 14, Value = 0.3f }.Sized(120);

    public BusyCover() : base(Look.Dim.WithAlpha(0.3f)) => this.Fill().Hidden().With(spinner);

    protected override void OnUpdate() => spinner.Rotation -= 360 * Time.RealDelta;
}

namespace Quillmoor.Game.Home;

/// <summary>The lucky spin's wheel: a disk of slots in a rim of running lights, under a pointer that its pegs flick.</summary>
public sealed class PrizeWheel(IReadOnlyList<ItemSpin> slots) : Widget
{
    public const float SlotDegrees = 45;

    const int SUM_ROUND = 5, BulbCount = 16;
    const float TIME_ROTATION = 5, Diameter = 960, BulbRadius = 435;
    const float IdleBlinksPerSecond = 2, BusyBlinksPerSecond = 6;

    /// <summary>How far the pointer gives way, and over how many of the disk's degrees either side of a peg.</summary>
    const float FlickDegrees = 24, PegReach = 7;

    readonly Image diskRotation = new Image("wheel/disk").Sized(800).With(slots);
    readonly Image pointer = new Image("wheel/pointer").CenteredAt(Anchor.Top, y: -14).Sized(114, 152);
    readonly Image[] bulbs = [.. Enumerable.Range(0, BulbCount).Select(Bulb)];
    Tween? turning;
    float blinks;

    /// <summary>Turns clockwise about five times, and stops with the slot under the pointer.</summary>
    public Tween TurnTo(ItemSpin slot)
    {
        diskRotation.Rotation = (diskRotation.Rotation % 360 + 360) % 360;
        return turning = diskRotation.TweenRotation(slot.Angle - SUM_ROUND * 360, TIME_ROTATION)
            .SetEase(Ease.InOutQuart).OnUpdate(FlickPointer);
    }

    protected override SceneObject Layout()
    {
        pointer.Pivot = new Vector2(0.5f, 0.65f);
        return new Widget().Sized(Diameter).With(
            new Image("wheel/stand").At(Anchor.Bottom, y: -140).Sized(640, 240),
            new Image("wheel/rim").Fill().With(bulbs),
            diskRotation,
            new Image("wheel/hub").Sized(180),
            pointer);
    }

    protected override void OnUpdate()
    {
        blinks += Time.Delta * (turning is { IsDone: false } ? BusyBlinksPerSecond : IdleBlinksPerSecond);
        for (int i = 0; i < BulbCount; i++)
            bulbs[i].ActiveSelf = (i + (int)blinks) % 2 == 0;
    }

    static Image Bulb(int index)
    {
        var (sin, cos) = float.SinCos((index + 0.5f) * MathF.Tau / BulbCount);
        return new Image("wheel/bulb").CenteredAt(Anchor.Center, sin * BulbRadius, cos * BulbRadius).Sized(72);
    }

    void FlickPointer()
    {
        float toPeg = Math.Abs(MathF.IEEERemainder(diskRotation.Rotation + SlotDegrees / 2, SlotDegrees));
        pointer.Rotation = FlickDegrees * Math.Max(0, 1 - toPeg / PegReach);
    }
}

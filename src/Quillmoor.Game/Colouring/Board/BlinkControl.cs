namespace Quillmoor.Game.Colouring;

/// <summary>Blink mode's overlay: stars that twinkle on whichever painted cells are in view.</summary>
/// <param name="mask">The painted cells, stretched over this widget.</param>
public sealed class BlinkControl(Texture mask) : Widget
{
    const float Lifetime = 0.9f;
    const float StarSize = 64;

    /// <summary>Each is placed in shares of the board, so that it stays on its cell through a pan or a zoom.</summary>
    readonly List<(Vector2 Place, double Born)> stars = [];
    readonly Sprite star = Sprite.Load("effects/sparkle");

    protected override void OnUpdate()
    {
        stars.RemoveAll(static star => Time.RealNow - star.Born > Lifetime);
        var board = ScreenRect;
        var visible = board.Intersect(Screen.Bounds);
        var place = (visible.Min + visible.Size * new Vector2(Rng.Value, Rng.Value) - board.Min) / board.Size;
        if (!visible.IsEmpty && mask[(int)(place.X * mask.Width), (int)(place.Y * mask.Height)].A > 0)
            stars.Add((place, Time.RealNow));
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var toScreen = painter.Transform;
        foreach (var (place, born) in stars)
        {
            float size = float.SinPi((float)(Time.RealNow - born) / Lifetime);
            var center = rect.Min + rect.Size * place;
            painter.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(center) * toScreen;
            painter.Sprite(star, Rect.Around(default, new Vector2(StarSize)), Color.White);
        }
    }
}

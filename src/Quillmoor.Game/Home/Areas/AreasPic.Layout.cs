namespace Quillmoor.Game.Home;

public sealed partial class AreasPic
{
    /// <summary>The grey backdrop is washed out, so that the grey pictures stand clear of it.</summary>
    const float GreyStrength = 0.5f;

    readonly Box scene = new Box().AsCard(48).Sized(AreaLayout.SceneSize.X, AreaLayout.SceneSize.Y);
    readonly Image greyBg = new() { Alpha = GreyStrength };
    readonly Image bg = new();
    readonly Image seams = new();
    readonly Widget posObjects = new();

    protected override SceneObject Layout()
    {
        bg.Sprite = Sprite.Load(layout.Scene);
        greyBg.Sprite = bg.Sprite.Grey;
        seams.Sprite = layout.IsJigsaw ? Sprite.Load(AreaLayout.Seams) : null;
        return scene.With(
            new Box { Radius = scene.Radius, ClipsChildren = true }.Fill().With(greyBg.Fill(), bg.Fill(), seams.Fill()),
            posObjects.Fill().With(slots));
    }

    // The slots are placed in the art's own units; the whole is then scaled to the room there is.
    protected override void OnStart()
    {
        LayoutNow();
        scene.Scale = Rect.Fit(AreaLayout.SceneSize).Size / AreaLayout.SceneSize;
    }

    void SetSaturation(float saturation)
    {
        bg.Alpha = Math.Min(saturation, 1);
        (greyBg.ActiveSelf, bg.ActiveSelf) = (saturation < 1, saturation > 0);
    }
}

namespace Quillmoor.Game.Colouring.FrameEditor;

/// <summary>A cell of the editor's lists, named after its art.</summary>
/// <param name="ZoomContainer">Stickers go under its first child.</param>
public sealed class ToggleHandler(Widget ZoomContainer) : Toggle
{
    public static ToggleHandler? Instance { get => field.Alive(); private set; }

    static InitFrameAndBg? Art => SimpleSingleton<InitFrameAndBg>.Current;

    public void LoadFrame() => Apply(FrameBg.Instance?.goKhung, Art?.Frames);
    public void LoadBG() => Apply(FrameBg.Instance?.Background, Art?.Backgrounds);

    /// <param name="button">Its second child shows the sticker.</param>
    public void AddSticker(Widget button)
    {
        if (button.Children is [_, Image { Sprite: { } sprite }, ..])
            ZoomContainer.Children[0].Add(new StampContainer(0, sprite));
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Choosing what a layer shows already takes it off again.</summary>
    void Apply(Image? layer, Dictionary<string, Sprite>? art)
    {
        if (!IsOn || layer is null)
            return;
        layer.Sprite = layer.Sprite == Find<Image>()?.Sprite ? null : art?.GetValueOrDefault(Name);
        layer.SetAlpha(layer.Sprite is null ? 0 : 1);
    }
}

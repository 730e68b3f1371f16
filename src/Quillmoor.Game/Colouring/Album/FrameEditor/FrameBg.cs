namespace Quillmoor.Game.Colouring.FrameEditor;

/// <summary>
/// The heart of a second, simpler frame-and-background editor that no screen carries at present. It turns an image
/// into three layers: itself as the background, then the picture, then the frame.
/// </summary>
public sealed class FrameBg(Image goAnhGocNhungSauThanhAnhNen) : SceneObject
{
    public readonly Image imageAnhGoc = new Image { Name = "AnhGoc" }.Fill();
    public readonly Image goKhung = new Image { Name = "Khung", Color = Color.White.WithAlpha(0) }.Fill();

    public static FrameBg? Instance { get => field.Alive(); private set; }

    public Image Background => goAnhGocNhungSauThanhAnhNen;

    public void MainFunction()
    {
        imageAnhGoc.Sprite = Background.Sprite;
        Background.Name = "BG";
        Background.Sprite = null;
        Background.Color = Color.White.WithAlpha(0);
        Background.With(imageAnhGoc, goKhung);
    }

    /// <summary>Makes the picture's white transparent, so that the background shows through.</summary>
    public void XoaNen()
    {
        if (imageAnhGoc.Sprite?.Texture is { } picture)
            imageAnhGoc.Sprite = Texture.Generate(picture.Width, picture.Height,
                (x, y) => picture[x, y] == Color32.White ? default : picture[x, y]);
        else
            Log.Error("imageAnhGoc sprite is null!");
    }

    protected override void OnCreate() => Instance = this;
    protected override void OnStart() => MainFunction();
}

/// <summary>An image that can be given to a layer of the editor.</summary>
public sealed class SelectFrBg(FrameBg frameBg, Sprite sprite) : Image(sprite)
{
    public void SelectKhung() => frameBg.imageAnhGoc.Sprite = Sprite;
    public void SelectBg() => frameBg.Background.Sprite = Sprite;
}

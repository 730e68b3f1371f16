namespace Quillmoor.Game.Colouring;

/// <summary>The page of the player's drawings.</summary>
public sealed class UIDrawController() : MadePicturesPage("Draw pixels", "Press and hold a drawing to delete it.",
    Look.Empty("easel", "No drawings yet", "Choose a new canvas to start your first one."))
{
    /// <summary>Pure white is missing: on the board it means a cell that is not painted.</summary>
    static readonly IReadOnlyList<int> Palette =
    [
        0x3A2E4D, 0xE8433F, 0xF58A3C, 0xFFD23F, 0x5CC660, 0x3E97DC, 0x8B5FD6, 0xF47CB0,
        0x9C2542, 0xF47C8C, 0xFFC2CE, 0xFDB464, 0xFFF0A8, 0xC5E86C, 0xA8EBC8, 0x26714F,
        0x2BB5A8, 0xB5E6FB, 0x5BC8F5, 0x24478F, 0x564196, 0xCDB8F5, 0xC23B9B, 0xFFDDBF,
        0xE0A878, 0xA8683A, 0x63391F, 0x111018, 0x6E6A7C, 0xA9A6B5, 0xD9D7E0, 0xFBF7F0,
    ];

    /// <summary>The text of the drawing last begun, which joins the list once something has been drawn.</summary>
    public string oldContent = "";

    public static UIDrawController? instance { get => field.Alive(); private set; }

    /// <summary>The drawing palette, a pixel to a colour.</summary>
    public static Texture colorTexture => Texture.Generate(Palette.Count, 1, (x, _) => Color.Hex(Palette[x]));

    protected override IReadOnlyList<Button> Starters => field ??=
        [Starter("canvas", "New canvas", Look.Green, OpenSelectCanvas)];

    public static void OpenSelectCanvas() => PopupSelectDrawPixel.Setup().Show();

    protected override void OnShow()
    {
        (GameData.isDrawPixel, GameData.peletteColor) = (true, colorTexture);
        if (!GameData.isEdit || oldContent == "")
            return;
        AddItem(oldContent);
        (oldContent, GameData.isEdit) = ("", false);
    }

    protected override void OnStart()
    {
        instance = this;
        InitPic(MadePictures.Drawings);
    }
}

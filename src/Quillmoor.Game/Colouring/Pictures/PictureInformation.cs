namespace Quillmoor.Game.Colouring;

/// <summary>
/// One picture and the player's standing with it. Its text is read, and its header and its grid are parsed, only when
/// first needed. A malformed picture is logged and reads as having no cells.
/// </summary>
public sealed partial class PictureInformation(TextAsset file)
{
    /// <summary>Set by the lists that show the picture.</summary>
    public bool IsNew;
    public int monthId, day, IdCateAre;

    public PictureInformation(string text) : this(new TextAsset("", text)) { }

    public string Id => Header.Id;
    public int IdArea => PictureAreas.Of(Id);
    public bool CreatePic => IdArea == PictureAreas.Photo;
    public bool DrawPic => IdArea == PictureAreas.Drawing;
    public bool IsDailyPic => IdArea == PictureAreas.Daily;
    public bool IsFarmPic => IdArea == PictureAreas.Farm;
    public bool SinglePicNoel => IdArea is >= PictureAreas.FirstNoel and <= PictureAreas.LastNoel;
    public bool SinglePic => IdArea >= PictureAreas.FirstSingle || SinglePicNoel;

    /// <summary>One of the set of pictures that make up an area.</summary>
    public bool IsAreaPic => !SinglePic && !CreatePic && !DrawPic;

    public bool IsBlink => Header.Flag == '2';

    /// <summary>Listed only while <see cref="GameData.IsShowIP"/> is on.</summary>
    public bool IsShow => Header.Flag == '3';

    public bool IsListed => !IsShow || GameData.IsShowIP;

    public bool IsWellFormed => Grid != PictureGrid.None;

    /// <summary>
    /// Whether a list may offer it: its header reads, its size fits the board, and no check has found its grid damaged.
    /// Only those lines are read here, so that lists of hundreds stay quick; the board still refuses a grid that turns
    /// out to be malformed.
    /// </summary>
    public bool FitsTheBoard => fitsTheBoard ??=
        Header != PictureHeader.None && PictureFormat.FitsTheBoard(fileContents) && !ShippedPictures.IsDamaged(file);

    /// <summary>Some cell takes a number: one that is neither blank nor white, to the 8 bits that the board reads.</summary>
    public bool HasCellsToPaint => Grid.Rows.Any(row => row.Any(index =>
        index != PictureFormat.Blank && (Color32)Grid.Colors[index] != Color32.White));

    public int XCells => Grid.Width;
    public int YCells => Grid.Height;
    public int TotalPixel => XCells * YCells - Grid.BlankCells;
    public bool HasBlankCells => Grid.BlankCells > 0;

    /// <summary>Palette indices by row, then column; row 0 is the bottom one.</summary>
    public IReadOnlyList<short[]> ColorNumbers => Grid.Rows;
    public IReadOnlyList<Color> Colors => Grid.Colors;

    public bool AwardOnComplete => Header.AwardOnComplete;
    public int AwardAmount => Header.Amount;

    /// <summary>The player's own pictures, and any that has been started, are free.</summary>
    public PictureType PictureType => CreatePic || DrawPic || TotalPixelPainted > 0 ? PictureType.Free : Header.Type;

    /// <summary>Videos still to watch before the picture opens.</summary>
    public int CurrentAds
    {
        get => Prefs.GetInt("number_" + Id, NeedsVideos ? AwardAmount : 0);
        set => Prefs.SetInt("number_" + Id, value);
    }

    /// <summary>This player has to watch a video before the picture opens.</summary>
    public bool OwesVideos => !UseProfile.IsVip && PictureType == PictureType.Ads && CurrentAds > 0;

    public int TotalPixelPainted
    {
        get => Prefs.GetInt("total_pixel_painted" + Id);
        set => Prefs.SetInt("total_pixel_painted" + Id, value);
    }

    public bool Completed { get => Prefs.GetBool("pic_complete" + Id); set => Prefs.SetBool("pic_complete" + Id, value); }

    bool NeedsVideos =>
        PictureType == PictureType.Ads && RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_PIC_ADS, true);

    bool? fitsTheBoard;

    /// <summary>One list after another: all at once, they took every processor from the home's first frames.</summary>
    static Task? readingAhead;

    string? text;
    PictureHeader? header;
    PictureGrid? grid;

    string fileContents => text ??= file.Text.Replace("\r", "");
    PictureHeader Header => header ??= PictureFormat.ReadHeader(fileContents) ?? PictureHeader.None;

    PictureGrid Grid => Volatile.Read(ref grid) ?? Publish(
        (Header == PictureHeader.None ? null : PictureFormat.ReadGrid(fileContents)) ?? PictureGrid.None);

    /// <summary>Has the pictures' grids parsed on another thread, before their cards first show them.</summary>
    public static List<PictureInformation> ReadAhead(List<PictureInformation> pictures)
    {
        PictureInformation[] each = [.. pictures];
        readingAhead = (readingAhead ?? Task.CompletedTask).ContinueWith(_ => Array.ForEach(each, picture => picture.ReadAhead()),
            TaskScheduler.Default);
        return pictures;
    }

    /// <summary>
    /// Parses the grid now, on any thread, so that the first card to show the picture need not do it inside a frame. Only a
    /// picture whose header has been read is parsed; a malformed grid is left for the main thread, which logs it.
    /// </summary>
    public void ReadAhead()
    {
        if (Volatile.Read(ref grid) is null && header is { } read && read != PictureHeader.None && text is { } contents
            && PictureFormat.ReadGrid(contents, out _) is { } parsed)
            Publish(parsed);
    }

    /// <summary>The first grid parsed is the one kept, so that every reader sees the same rows.</summary>
    PictureGrid Publish(PictureGrid parsed) => Interlocked.CompareExchange(ref grid, parsed, null) ?? parsed;

    /// <summary>A cell's own colour; null for a blank cell or one outside the grid.</summary>
    public Color? ColorAt(int x, int y) =>
        Contains(x, y) && ColorNumbers[y][x] is not PictureFormat.Blank and var index ? Colors[index] : null;

    public bool Contains(int x, int y) => (uint)x < XCells && (uint)y < YCells;

    public int GetTotalColorPixelPainted(int number) => Prefs.GetInt($"color_painted{Id}{number}");
    public void SetTotalColorPixelPainted(int number, int value) => Prefs.SetInt($"color_painted{Id}{number}", value);

    public void LoadTotalPixel() => Log.Info($"total{TotalPixel}");
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Game.Colouring;

/// <summary>The board: which cell carries which number, which are painted, and the saving of both.</summary>
public sealed partial class GenerateMask : Widget
{
    /// <summary>Cells are walked in squares of this many pixels of cell art: the order that find follows.</summary>
    const int ChunkPixels = 3600;

    /// <summary>The closest view shows this many cells from top to bottom, whatever the picture's size.</summary>
    const float CellsInClosestView = 14, WidestClosestView = 0.7f;

    static readonly uint WhiteWord = Word(Color32.White), AlphaBits = Word(new Color32(0, 0, 0, 255));

    public readonly PictureInformation picture;
    public readonly History history;
    public readonly int m_width, m_height;

    /// <summary>The number of each cell, by column and row; 0 for one that is never painted.</summary>
    public readonly int[,] colorsNumber;
    public readonly bool[,] checkPainted;
    public readonly Dictionary<int, List<Tile>> pixelPerNumber = [];

    /// <summary>By number: all its cells, and those still to paint. The latter omits numbers finished earlier.</summary>
    public readonly Dictionary<int, int> numTileStart = [], numTileUnPainted = [];

    /// <summary>The painted cells in their colours; transparent elsewhere.</summary>
    public readonly Texture textMask;

    readonly GamePlayControl screen;
    readonly Texture target, working;
    readonly Numbers2DSettings? settings;

    /// <summary>
    /// The cells are numbered on another thread while the rest of the board is made, and the board's start waits for
    /// it: in a large picture it is most of the opening. It reads only the target, and writes what nothing reads sooner.
    /// </summary>
    readonly Task? numbering;

    public GenerateMask(GamePlayControl screen, PictureInformation picture)
    {
        (this.screen, this.picture) = (screen, picture);
        history = GameData.HistoryForPictureId(picture.Id);
        // A new drawing's target is handed over as its blank canvas.
        target = (picture.DrawPic ? GameData.whiteColor : null) ?? GameData.CurColorTexture
            ?? TextureController.GenerateColorPicture(picture);
        working = GameData.curGrayTexture ?? TextureController.GenerateThumbnail(picture);
        (m_width, m_height) = (working.Width, working.Height);
        (colorsNumber, checkPainted) = (new int[m_width, m_height], new bool[m_width, m_height]);
        textMask = new Texture(m_width, m_height);
        meshBlink = new BlinkControl(textMask).Fill().Hidden();
        if (picture is { IsWellFormed: true, DrawPic: false })
        {
            settings = Numbers2DSettings.GetSettingsByQuality(MySystemInfo.AppTextureQuality);
            int chunkCells = ChunkPixels / settings.CellSize;
            numbering = Task.Run(() => NumberCells(chunkCells));
        }
    }

    public static GenerateMask? instance { get => field.Alive(); private set; }

    /// <summary>The numbered colours: number n is entry n - 1.</summary>
    public IReadOnlyList<Color32> m_colorDist { get; private set; } = [];

    public bool loadSuccess { get; private set; }
    public int totalPixel { get; private set; }
    public int totalUnpaint { get; private set; }

    /// <summary>Cells that were already painted when the board opened.</summary>
    public int totalPainted { get; private set; }

    public float Progress => totalPixel == 0 ? 0 : (float)(totalPixel - totalUnpaint) / totalPixel;

    /// <summary>The side of a cell in the world, where the picture's longer side spans -1 to 1.</summary>
    public float CellSide => 2f / Math.Max(m_width, m_height);
    public Rect WorldBounds => Rect.Around(default, new Vector2(m_width, m_height) * CellSide);

    /// <summary>Numbers go by first appearance. White and transparent cells get none.</summary>
    public static List<Color32> GroupColor(ReadOnlySpan<Color32> pixels) => GroupColor(pixels, new ColourNumbers());

    /// <summary>The same, numbering the colours in <paramref name="numbers"/> as it goes.</summary>
    static List<Color32> GroupColor(ReadOnlySpan<Color32> pixels, ColourNumbers numbers)
    {
        List<Color32> colours = [];
        var words = Words(pixels);
        uint last = WhiteWord;
        // Neighbours mostly share a colour, so most cells need no lookup.
        for (int i = 0; i < words.Length; i++)
        {
            uint word = words[i];
            if (word != last && IsPaintable(word) && numbers.Add(word))
                colours.Add(pixels[i]);
            last = word;
        }
        return colours;
    }

    public Vector2 WorldPointOf(int x, int y) => WorldBounds.Min + new Vector2(x + 0.5f, y + 0.5f) * CellSide;
    public bool IsUnpainted(int x, int y) => colorsNumber[x, y] > 0 && !checkPainted[x, y];
    public int GetSelectedNumber() => FirstUnfinished(Enumerable.Range(1, m_colorDist.Count));

    /// <summary>The nearest unfinished number from the selected one upwards, or else downwards.</summary>
    public int SelectNumberColorSuggest() => FirstUnfinished(Enumerable.Range(1, m_colorDist.Count)
        .OrderBy(number => number < screen.selectedNumber).ThenBy(number => Math.Abs(number - screen.selectedNumber)));

    public void SetHighLight(int number)
    {
        if (!loadSuccess)
            return;
        screen.selectedNumber = highlightedNumber = number;
        screen.SetSelectBtn();
    }

    protected override void OnShow()
    {
        instance = this;
        if (!picture.IsAreaPic)
            GameData.picSinglePainted.Add(picture.Id);
    }

    protected override void OnStart()
    {
        if (picture.IsWellFormed)
            StartRoutine(Init());
    }

    static bool IsPaintable(Color32 color) => IsPaintable(Word(color));

    static uint Word(Color32 color) => Unsafe.As<Color32, uint>(ref color);

    static bool IsPaintable(uint word) => (word & AlphaBits) != 0 && word != WhiteWord;

    /// <summary>Pixels as whole words, which compare and hash far quicker than their channels one by one.</summary>
    static ReadOnlySpan<uint> Words(ReadOnlySpan<Color32> pixels) => MemoryMarshal.Cast<Color32, uint>(pixels);

    int FirstUnfinished(IEnumerable<int> numbers) =>
        numbers.FirstOrDefault(number => numTileUnPainted.GetValueOrDefault(number) > 0, 1);

    IEnumerator<Wait> Init()
    {
        GameData.whiteColor = null;
        screen.mainCamera.minOrthographicSize = Math.Min(CellsInClosestView * CellSide / 2, WidestClosestView);
        if (numbering is null)
            m_colorDist = GroupColor((GameData.peletteColor ?? target).Pixels);
        else
            numbering.GetAwaiter().GetResult();
        GetHistoryApplyMaterial(textMask);
        SetCheckPaintedPixel(textMask);
        MakeSheet(settings ?? Numbers2DSettings.GetSettingsByQuality(MySystemInfo.AppTextureQuality));
        // The rest reports to the interface, which may not have started yet.
        yield return Wait.Frame;

        if (picture.DrawPic)
            ShowSaveButton();
        else
            SetTotalUnPaintPixels();
        screen.GenerateNumberColor();
        loadSuccess = true;
        SetHighLight(screen.selectedNumber);
        // The last cell reached the disk, and the game ended before its completion did.
        if (totalPixel > 0 && totalUnpaint == 0)
            CompletePainting();
    }

    /// <summary>Groups the target's colours, and gives each cell the number of its colour.</summary>
    void NumberCells(int chunkCells)
    {
        var numbers = new ColourNumbers();
        m_colorDist = GroupColor(target.Pixels, numbers);
        var counts = new int[numbers.Count + 1];
        // Read as the target's indexer does, nearest edge outside it.
        var words = Words(target.Pixels);
        var (stride, lastColumn, lastRow) = (target.Width, target.Width - 1, target.Height - 1);
        // Neighbours mostly share a colour, so most cells need no lookup.
        var (lastColour, lastNumber) = (WhiteWord, 0);
        for (int x = 0; x < m_width; x++)
        {
            int column = Math.Min(x, lastColumn);
            for (int y = 0; y < m_height; y++)
            {
                uint colour = words[Math.Min(y, lastRow) * stride + column];
                if (colour != lastColour)
                    (lastColour, lastNumber) = (colour, numbers[colour]);
                colorsNumber[x, y] = lastNumber;
                counts[lastNumber]++;
            }
        }

        // Each number's cells in arrays of their final size: a list grown cell by cell costs more than the numbering.
        var cellsOf = counts.Select(count => new Tile[count]).ToArray();
        var filled = new int[counts.Length];
        for (int left = 0; left < m_width; left += chunkCells)
        {
            for (int bottom = 0; bottom < m_height; bottom += chunkCells)
            {
                for (int x = left; x < Math.Min(left + chunkCells, m_width); x++)
                {
                    for (int y = bottom; y < Math.Min(bottom + chunkCells, m_height); y++)
                    {
                        if (colorsNumber[x, y] is > 0 and var number)
                            cellsOf[number][filled[number]++] = new Tile(x, y);
                    }
                }
            }
        }
        for (int number = 1; number < cellsOf.Length; number++)
            pixelPerNumber[number] = [.. cellsOf[number]];
    }

    void GetHistoryApplyMaterial(Texture texture) => history.PaintOnto(texture, picture);

    void SetCheckPaintedPixel(Texture texture)
    {
        var words = Words(texture.Pixels);
        for (int y = 0; y < m_height; y++)
        {
            for (int x = 0; x < m_width; x++)
                checkPainted[x, y] = IsPaintable(words[y * m_width + x]);
        }
    }

    void SetTotalUnPaintPixels()
    {
        foreach (var (number, cells) in pixelPerNumber)
        {
            numTileStart[number] = cells.Count;
            int left = 0;
            foreach (var (x, y) in CollectionsMarshal.AsSpan(cells))
                left += checkPainted[x, y] ? 0 : 1;
            if (left > 0)
                numTileUnPainted[number] = left;
        }
        (totalPixel, totalUnpaint) = (numTileStart.Values.Sum(), numTileUnPainted.Values.Sum());
        totalPainted = totalPixel - totalUnpaint;
        screen.ReportProgress();
    }
}

/*
 * Checks how an image is reduced to cells and a small palette. The tests go from the distance
 * between two colours, through box sampling and the merging of near colours, to the limit on a
 * photo's colours and the worker that builds a palette on its own. Greys are used for most cases
 * because one level then fixes the whole colour.
 */
using static Quillmoor.Game.Colouring.TextureUtilities;

namespace Quillmoor.Game.Tests.Colouring;

public sealed class ColourToolsTests
{
    /// <summary>
    /// The distance does not follow the gap in level alone: 0.05 among dark greys gives 0.16, while
    /// 0.1 next to white gives 1.88.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8.99)]
    [InlineData(0.2, 0.25, 0.16)]
    [InlineData(0.9, 1, 1.88)]
    [InlineData(0.5, 0.5, 0)]
    public void GreysAreAsFarApartAsTheMergeThresholdExpects(float first, float second, float distance) =>
        Assert.Equal(distance, GetColorDiff(Grey(first), Grey(second)), tolerance: 0.01);

    [Fact]
    public void BoxesRoundTheirEdgesToEvenAndCountOnlyOpaquePixels()
    {
        // Red runs 0, 20, 40 and so on; the top half is translucent but for one pixel.
        var source = Texture.Generate(10, 4, (x, y) => y < 2 ? new Color32((byte)(20 * x), 0, 0) : new Color32(0, 0, 255, 128));
        source[0, 3] = Color.Green;
        var output = new Texture(4, 2);

        var palette = Pixelize(source, output, 4, 2, ScaleType.BoxSampling, mergeThreshold: 0, out bool firstItemIsBlank);

        // Ten columns over four boxes put the edges at 2.5, 5 and 7.5, which round to 2, 5 and 8.
        // The boxes hold 2, 3, 3 and 2 columns, for example (40 + 60 + 80) / 3 = 60.
        Assert.Equal([10, 60, 120, 170], Enumerable.Range(0, 4).Select(x => (int)output[x, 0].R));
        // The box has one opaque pixel among its translucent blue ones, and only that one is
        // averaged, so the green comes out pure. The other three boxes of the row have none and go
        // to the blank item.
        Assert.Equal((Color32)Color.Green, output[0, 1]);
        Assert.True(firstItemIsBlank);
        Assert.Equal([(1, 1), (2, 1), (3, 1)], palette[0].Cells);
    }

    [Fact]
    public void NearColoursMergeIntoTheirMeanAndFarOnesStayApart()
    {
        List<PaletteItem> palette = [];
        foreach (var (x, grey) in new[] { 0.2f, 0.2f, 0.26f, 0.9f, 1 }.Index())
            AddColorToPalette(Grey(grey), x, 0, palette, threshold: 1.5f);

        // 0.2, 0.2 and 0.26 merge into their mean, 0.66 / 3 = 0.22. 0.9 and 1 are 1.88 apart,
        // above the threshold of 1.5, so they keep separate items.
        Assert.Equal([3, 1, 1], palette.Select(item => item.xCoords.Count));
        Assert.Equal(0.22, palette[0].color.R, precision: 4);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(900, true)]
    public void APhotoIsReducedOnceItReachesTheLimit(int colours, bool isReduced)
    {
        var photo = Texture.Generate(colours, 1, (x, _) => Color.Hex(x * 0x0147AD));
        // The limit is inclusive: 29 colours pass, and 30 already call for a reduction.
        Assert.Equal(isReduced, ColoringTexture.CheckToNeedConverColor(photo, 30));
        Assert.InRange(
            Tools.TextureOptimization.TextureColorsReducer.Process(photo, 30).Pixels.ToArray().Distinct().Count(), 20, 30);
    }

    /// <summary>
    /// With room for nine, 0.97 and 1 already share 240 and 0.07 gives 16. The closest pair, 0 and
    /// 16, then merges into 8, and 8 with 240 into 124. A least difference of 0.2 forces the first
    /// merge even when there is room, and a size of 0 ends like 1.
    /// </summary>
    [Theory]
    [InlineData(9, 0, new[] { 0, 16, 240 })]
    [InlineData(9, 0.2, new[] { 8, 240 })]
    [InlineData(2, 0, new[] { 8, 240 })]
    [InlineData(1, 0, new[] { 124 })]
    [InlineData(0, 0, new[] { 124 })]
    public void TheWorkerMergesTheClosestPairUntilThePaletteFits(int size, float leastDiff, int[] greys)
    {
        var worker = new CreatePictureWorker
        {
            InTexture = [Grey(0), Grey(0.07f), Grey(0.97f), Grey(1)],
            InTextureWidth = 2,
            InTextureHeight = 2,
            MaxPaletteSize = size,
            MinPaletteDiff = leastDiff,
        };
        worker.StartWorker();

        // The output is read only after the worker reports that it has stopped.
        Assert.True(SpinWait.SpinUntil(() => worker.Stopped, TimeSpan.FromSeconds(30)));
        Assert.Equal(greys, worker.OutPaletteItems.Select(item => (int)((Color32)item.color).R).Order());
        // Merging must hand over the cells too, so the four pixels are all still accounted for.
        Assert.Equal(4, worker.OutPaletteItems.Sum(item => item.xCoords.Count));
    }

    static Color Grey(float level) => new(level, level, level);
}

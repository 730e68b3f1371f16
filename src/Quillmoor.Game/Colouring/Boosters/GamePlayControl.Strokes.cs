/*
 * Paints many cells from one action: all cells of a number, a connected patch, a disc or the whole
 * picture. Both wand routines first call TryWaveWand, which takes a wand or shows an offer popup;
 * the bomb makes the same check itself. As iterators, the wand routines do nothing, payment
 * included, until they are stepped. The patch and the disc go through PaintCells, while the other
 * two set pixels singly and then call ReportProgress.
 */
namespace Quillmoor.Game.Colouring;

// What the wand, the bomb and the finishing video paint.
public sealed partial class GamePlayControl
{
    const int FloodCellsPerFrame = 15, WandWaveCells = 3;

    /// <summary>The eight neighbours of a cell, from the west round by the north.</summary>
    static readonly IReadOnlyList<int> dx = [-1, -1, 0, 1, 1, 1, 0, -1], dy = [0, 1, 1, 1, 0, -1, -1, -1];

    /// <summary>The wand: every cell of a number.</summary>
    public IEnumerator<Wait> PaintStar(int x, int y, int number)
    {
        if (TryWaveWand())
        {
            var point = numberColoring.WorldPointOf(x, y);
            foreach (var cell in numberColoring.pixelPerNumber[number])
                numberColoring.SetPixelItemStart(cell.x, cell.y, point);
            // Numbers start at 1 and colours at index 0, so number 1 takes entry 0.
            ui.SetFillCombo(point, numberColoring.m_colorDist[number - 1]);
            Flourish(x, y, WandWaveCells);
            ReportProgress();
            AchievementController.instance?.UpdateProgressQuest(TypeQuest.Pixels);
        }
        yield return Wait.Frame;
        AnalyticsController.LogUseItem(Item.Star, picture.Id);
    }

    /// <summary>A wand that floods only the patch that it touches.</summary>
    public IEnumerator<Wait> PaintByStar(int x, int y, int number)
    {
        // The wand is taken once, before the first batch, and a refusal leaves nothing to loop
        // over. Chunk pulls the flood as it goes, so a patch of 40 cells takes three frames: 15,
        // 15 and 10.
        foreach (var batch in TryWaveWand() ? Flood(new Tile(x, y), number).Chunk(FloodCellsPerFrame) : [])
        {
            PaintCells(batch, x, y);
            yield return Wait.GameFrame;
        }
        AnalyticsController.LogUseItem(Item.Star, picture.Id);
    }

    /// <summary>The bomb: a disc of cells, whatever their numbers.</summary>
    public void PaintBomb(int x, int y, int bombRadius)
    {
        ui.FinishHandTutorial();
        CountUse(TypeQuest.UseItemBomb, TypeQuest.BoomPainter);
        if (!Booster.Bomb.IsOwned)
        {
            PopupSuggestAdsBomb.Setup().Show();
            return;
        }
        Hub.musicManager.PlayUseItem();
        Booster.Bomb.Consume();
        PaintCells(numberColoring.Disc(x, y, bombRadius), x, y);
        Flourish(x, y, bombRadius);
        AnalyticsController.LogUseItem(Item.Bomb, picture.Id);
    }

    public void BtnFinishPic() => Hub.admobAds.ShowVideoReward(
        FinishPicReward, () => FailLoadAdsReward(ui.btnFinishPic), actionType: ActionWatchVideo.FinishPic, level: picture.Id);

    public void FinishPicReward()
    {
        // UseItem() is true from here, so a held drag no longer turns into a brush stroke.
        useFinishPic = true;
        ui.btnFinishPic.SetActive(false);
        for (int x = 0; x < numberColoring.m_width; x++)
        {
            for (int y = 0; y < numberColoring.m_height; y++)
                numberColoring.SetPixelItemFinish(x, y, GameData.vtDefault);
        }
        ReportProgress();
    }

    /// <summary>Uses up a wand, or offers one.</summary>
    static bool TryWaveWand()
    {
        CountUse(TypeQuest.UseItemStar, TypeQuest.StarPainter);
        if (!Booster.Wand.IsOwned)
        {
            PopupSuggestAdsWand.Setup().Show();
            return false;
        }
        Hub.musicManager.PlayUseItem();
        Booster.Wand.Consume();
        return true;
    }

    void Flourish(int x, int y, int radius)
    {
        numberColoring.SendWave(x, y, radius);
        ui.Flourish(numberColoring.WorldPointOf(x, y));
    }

    IEnumerable<Tile> Flood(Tile start, int number)
    {
        // The start is left out because it is already queued. The set is a copy, so painting
        // between batches cannot disturb the walk.
        var unvisited = numberColoring.pixelPerNumber[number].Where(cell => cell != start).ToHashSet();
        var queue = new Queue<Tile>([start]);
        while (queue.TryDequeue(out var cell))
        {
            yield return cell;
            foreach (var (right, up) in dx.Zip(dy))
            {
                var neighbour = new Tile(cell.x + right, cell.y + up);
                // Removing a cell as it is queued keeps it from being queued twice. A neighbour
                // that is not among the number's cells fails here, so no bounds check is needed.
                if (unvisited.Remove(neighbour))
                    queue.Enqueue(neighbour);
            }
        }
    }
}

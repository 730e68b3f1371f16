namespace Quillmoor.Game.Colouring;

// From a point of the screen to painted cells, and on to the finished picture.
public sealed partial class GenerateMask
{
    const int StrokeRadius = 4, BombRadius = 6;
    const int CellsBetweenNetworkChecks = 10;
    const int PiggyBankGems = 40;

    int countNumber;

    /// <summary>The coloured cells of a drawing.</summary>
    public int totalPixelDraw => history.DrawSteps.Count;

    public Tile? CellAt(Vector2 screenPoint)
    {
        var cell = (screen.main.ScreenToWorld(screenPoint) - WorldBounds.Min) / CellSide;
        return new Rect(0, 0, m_width, m_height).Contains(cell) ? new Tile((int)cell.X, (int)cell.Y) : null;
    }

    /// <summary>A tap, or one point of a brush stroke.</summary>
    public void TryClickPixel(Vector2 screenPoint)
    {
        if (!loadSuccess || CellAt(screenPoint) is not (int x, int y))
            return;
        if (picture.DrawPic)
            DrawPixel(x, y);
        else if (screen.useItemStar && IsUnpainted(x, y))
            StartRoutine(screen.PaintStar(x, y, colorsNumber[x, y]));
        else if (screen.useItemBomb && IsUnpainted(x, y))
            screen.PaintBomb(x, y, BombRadius);
        else if (colorsNumber[x, y] > 0)
            screen.PaintNormal(x, y, StrokeRadius);
    }

    /// <summary>The cells that lie wholly within a radius of one, column by column.</summary>
    public IEnumerable<Tile> Disc(int centerX, int centerY, int radius)
    {
        for (int x = Math.Max(0, centerX - radius); x <= Math.Min(m_width - 1, centerX + radius); x++)
        {
            for (int y = Math.Max(0, centerY - radius); y <= Math.Min(m_height - 1, centerY + radius); y++)
            {
                if (radius >= float.Hypot(x - centerX, y - centerY) + 0.5f)
                    yield return new Tile(x, y);
            }
        }
    }

    /// <summary>Paints a cell by hand, with a burst at the world <paramref name="point"/>. False if it needed no paint.</summary>
    public bool SetPixelColorByClick(int x, int y, Vector2 point)
    {
        screen.ui.FinishHandTutorial();
        if (!Paint(x, y, point))
            return false;
        screen.ui.SetFillCombo(point, target[x, y]);
        if (++countNumber == CellsBetweenNetworkChecks)
        {
            countNumber = 0;
            CheckNetwork();
        }
        return true;
    }

    public void SetPixelItemStart(int x, int y, Vector2 point)
    {
        if (Paint(x, y, point))
            CheckNetwork();
    }

    public void SetPixelItemFinish(int x, int y, Vector2 point) => Paint(x, y, point);

    /// <summary>A number has run out: moves on to the next, and after the last one finishes the picture.</summary>
    public void CompletePainting()
    {
        SetHighLight(SelectNumberColorSuggest());
        Phone.Haptics.Success();
        if (totalUnpaint > 0 || picture.Completed)
            return;
        // The cells go to disk first: a picture marked complete is never painted again.
        history.StopRecord();
        picture.Completed = true;
        GameData.CountGemPig += PiggyBankGems;
        if (picture.IsDailyPic)
            GameData.SetCompletePicMonthly($"{picture.monthId}", GameData.GetCompletePicMonthly($"{picture.monthId}") + 1);
        if (IsInArea || picture.SinglePicNoel && !StoryMode.IsOn)
            GameData.SetCurrentPicInAreas(picture.IdArea, GameData.GetCurrentPicInAreas(picture.IdArea) + 1);
        if (IsInArea && GameData.GetUnlockArea(picture.IdArea))
            CompletePicController.EarnGift(picture.IdArea);
        screen.mainCamera.ZoomCamFinish();
        screen.ReportProgress();
        Celebrate();
        SavePainting();
    }

    /// <summary>Takes the camera to the first cell of the selected number that is still to paint.</summary>
    public void ZoomAndMoveCamLookAtTileSelected()
    {
        foreach (var (x, y) in pixelPerNumber.GetValueOrDefault(screen.selectedNumber, []))
        {
            if (checkPainted[x, y])
                continue;
            screen.mainCamera.LookAt(WorldPointOf(x, y));
            PointOut(x, y);
            return;
        }
    }

    static void CheckNetwork() => PopupNoInternet.Setup().Show();

    bool Paint(int x, int y, Vector2 point)
    {
        if (!IsUnpainted(x, y))
            return false;
        int number = colorsNumber[x, y];
        int left = --numTileUnPainted[number];
        screen.tempSelectNumber = number;
        totalUnpaint--;
        screen.totalPixelPainting++;
        modify = true;
        history.AddStep(x, y);
        SetCell(x, y, target[x, y], point);
        this.PostEvent(EventID.DOPAINT, left);
        if (left == 0)
            CompletePainting();
        return true;
    }

    void DrawPixel(int x, int y)
    {
        if (m_colorDist.Count == 0)
            return;
        var color = screen.useEraser ? Color32.White : m_colorDist[screen.selectedNumber - 1];
        if (screen.useEraser ? !checkPainted[x, y] : textMask[x, y] == color)
            return;
        if (screen.useEraser)
        {
            history.RemoveValueContains(x, y);
        }
        else
        {
            history.AddStepDraw(x, y, color);
            screen.ui.SetFillCombo(WorldPointOf(x, y), color);
        }
        SetCell(x, y, color, WorldPointOf(x, y));
        GameData.isEdit = true;
        ShowSaveButton();
    }

    void SetCell(int x, int y, Color32 color, Vector2 point)
    {
        checkPainted[x, y] = IsPaintable(color);
        working[x, y] = color;
        textMask[x, y] = checkPainted[x, y] ? color : default;
        Ripple(x, y, point);
        changing.Add(y * m_width + x);
        SaveSoon();
    }

    void ShowSaveButton() => screen.ui.btnSaveDraw.SetActive(totalPixelDraw > 0);
}

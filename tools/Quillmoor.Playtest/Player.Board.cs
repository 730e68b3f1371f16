using Quillmoor.Game.Colouring;

namespace Quillmoor.Playtest;

public sealed partial class Player
{
    /// <summary>Just enough to leave the widest view, where a tap only zooms, and still see every cell.</summary>
    internal const float BarelyZoomed = 0.05f;

    /// <summary>How many cells of the open picture or drawing have paint on them.</summary>
    public int PaintedCells => GamePlayControl.Instance is { } screen
        ? screen.numberColoring.history.CellsOf(screen.picture).Count()
        : throw Failure("No board is open.");

    /// <summary>Waits until the board can be painted, closing the tutorial and any popup or ad that covers it.</summary>
    public GamePlayControl Board()
    {
        Until(() => GamePlayControl.Instance is { ActiveInHierarchy: true, numberColoring.loadSuccess: true }, "a board");
        var screen = GamePlayControl.Instance!;
        Until(() => Reaches(screen, Screen.Center) || Uncover(), "the board to be uncovered");
        return screen;
    }

    /// <summary>Paints the open picture at least this far, by taps on palette and cells, and stops at that cell.</summary>
    public Player Paint(float percent)
    {
        var screen = Board();
        var board = screen.numberColoring;
        bool IsFarEnough() => screen.isGameComplete || board.Progress >= percent / 100;

        Wheel(Screen.Center, -50).Until(screen.mainCamera.CheckOrthographicSizeZoom, "the whole picture");
        Wheel(Screen.Center, BarelyZoomed).Wait(0.1);
        foreach (var (number, cells) in board.pixelPerNumber)
        {
            bool isPicked = false;
            foreach (var (x, y) in cells.TakeWhile(_ => !IsFarEnough()).Where(cell => board.IsUnpainted(cell.x, cell.y)))
            {
                Until(() =>
                {
                    if (!Reaches(screen, PointOf(x, y)))
                        return Uncover();
                    if (!isPicked)
                        PickColour(number);
                    isPicked = true;
                    InputQueue.Down(PointOf(x, y));
                    InputQueue.Up(PointOf(x, y));
                    Step(2);
                    return !board.IsUnpainted(x, y);
                }, $"cell {x},{y} to take paint", seconds: 15);
            }
        }
        return this;
    }

    /// <summary>Paints the rest of the picture and goes on, past the ads and with "No thanks", to the finish screen.</summary>
    public Player FinishPicture() => Paint(100).Until(() =>
    {
        if (CanTap("No thanks"))
            Tap("No thanks");
        return UIGameController.instance!.panelComplete.ActiveSelf || Uncover();
    }, "the finish screen");

    public Player PickColour(int number)
    {
        var button = Scenes.FindAll<ButtonNumberColor>().First(button => button.number == number);
        if (!CanTap("#" + button.Name))
            ScrollTo(button);
        return Tap(button);
    }

    /// <summary>Where the middle of a cell is on the screen.</summary>
    public Vector2 PointOf(int x, int y)
    {
        var screen = GamePlayControl.Instance ?? throw Failure("No board is open.");
        return screen.main.WorldToScreen(screen.numberColoring.WorldPointOf(x, y));
    }

    internal static bool Reaches(GamePlayControl screen, Vector2 point) =>
        Stage.WidgetAt(point)?.IsWithin(screen.eventHandler) == true;

    /// <summary>Presses whatever dismisses the thing in front. Always false, for use in a wait.</summary>
    bool Uncover()
    {
        CloseAds();
        if (new[] { TutorialPanel.Skip, "#close" }.FirstOrDefault(CanTap) is { } way)
            Tap(way);
        return false;
    }
}

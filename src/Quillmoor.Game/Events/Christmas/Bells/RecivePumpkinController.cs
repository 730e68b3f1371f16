namespace Quillmoor.Game.Events;

/// <summary>The bell panel. After a finished picture it flies the bells to their bar, while the finish screen waits.</summary>
[Template(PathPrefabs.POPUP_TOTAL_PUMPKIN)]
public sealed class RecivePumpkinController : BaseBox<RecivePumpkinController>
{
    public readonly Widget BG = new Box(Look.Dim.WithAlpha(0.85f)).Fill();
    public readonly LeftBotPumpkin leftBotPumpkin;

    readonly RecivePumpkin recivePumpkin;

    public RecivePumpkinController()
    {
        (leftBotPumpkin, recivePumpkin) = (new(BG), new(this));
        // It lingers after its backdrop has gone, while popups come and go; so it stays off their stack, beneath them.
        isNotStack = true;
    }

    /// <summary>The count before the picture that has just been finished.</summary>
    public static int BellsBefore => Math.Max(0, GameData.TotalBell - GameData.currentPumpkin);

    public void InitPanel()
    {
        BG.SetActive(true);
        leftBotPumpkin.InitHelp();
        recivePumpkin.Begin();
        if (NoelController.instance is not { } noel)
            return;
        noel.ClosePopup = ActionClose;
        // Decided now: the flight looks at it before the first bell has landed.
        noel.isOpenChest = leftBotPumpkin.ReachesTarget && ChestState.FirstClaimable is not null;
    }

    public void ActionClose()
    {
        Log.Error($"GameData.isShowPumpkin {GameData.isShowPumpkin}");
        UIGameController.instance?.panelComplete.StartPlayAnim();
        GameData.isShowPumpkin = false;
    }

    protected override SceneObject Layout() => new Widget().Fill().With(
        BG.With(Snow.Falling(rate: 14).Fill()),
        recivePumpkin.Fill(),
        // Over the finish screen's ribbon, where it covers no control while it lingers.
        leftBotPumpkin.At(Anchor.Top, y: -32));
}

namespace Quillmoor.Game.Events;

/// <summary>A seasonal event's place on the home: it unlocks chests, lights the badge and starts the bell panel.</summary>
/// <param name="season">Gives the thresholds.</param>
/// <param name="notiGiftEvent">The badge that shows while a chest waits.</param>
public abstract class SeasonController(Season season, Widget notiGiftEvent) : SceneObject
{
    public readonly DataGift dataGift = new(
        new ListGift(new(Item.Gem, 30), new(Item.Bomb, 2)),
        new ListGift(new(Item.Gem, 60), new(Item.Star, 2), new(Item.Find, 3)),
        new ListGift(new(Item.Gem, 120), new(Item.Star, 3), new(Item.Bomb, 5), new(Item.Pen, 3)));

    /// <summary>Lets the finish screen, which waits for the bell panel, go on.</summary>
    public Action? ClosePopup;

    /// <summary>This run of the bell panel ends in a chest, so the finish screen waits for that too.</summary>
    public bool isOpenChest;

    static RecivePumpkinController pumpkinController => RecivePumpkinController.Setup();

    /// <summary>Makes claimable every chest that the count has reached.</summary>
    public void SetGift()
    {
        foreach (var chest in Enum.GetValues<TypeChest>())
        {
            if (season.Thresholds[(int)chest] <= GameData.TotalBell && GameData.GetCalimGift(chest) == ChestState.Locked)
                GameData.SetClaimGift(chest, ChestState.Claimable);
        }
    }

    /// <summary>Shows the bells of the picture just finished, while there is a chest left to earn.</summary>
    public void ShowPumpkin()
    {
        if (GameData.GetCalimGift(TypeChest.ThirdChest) == ChestState.Opened)
        {
            // A panel that lingers from the picture before goes too.
            RecivePumpkinController.instance?.SetActive(false);
            return;
        }
        GameData.isShowPumpkin = true;
        pumpkinController.Show();
        pumpkinController.InitPanel();
    }

    public void CheckNotiGift() => notiGiftEvent.SetActive(ChestState.FirstClaimable is not null);

    /// <summary>Runs <see cref="ClosePopup"/>, if this run has not yet done so.</summary>
    public void HandBack()
    {
        isOpenChest = false;
        Once.Take(ref ClosePopup)?.Invoke();
    }
}

namespace Quillmoor.Game.Events;

// The order of play, the chests and the reveal of what was just built.
public sealed partial class PopupEventFarmBuilding
{
    readonly EventFarmRewardData eventFarmRewardData = EventFarmRewardData.Shipped;

    /// <summary>The last item that is built.</summary>
    FarmItemUI_EventFarmBuilding? lastShowFarmItem;

    /// <summary>The first item that is not built; null once the farm is finished.</summary>
    public FarmItemUI_EventFarmBuilding? currentFarmItem { get; private set; }

    /// <summary>Where the current item is.</summary>
    public EventFarmBuilding_ProgressData progressData { get; private set; } = new();

    public bool CheckZoneIsClaimedReward(int zoneID) => zoneID < 1 || zoneID > zones.Count || GameData.IsFarmZoneClaimed(zoneID);

    /// <summary>Pays a zone's chest, once. The popup only presents what the player already has.</summary>
    public void TryShowRewardPopup(int zoneID)
    {
        var claimed = Enumerable.Range(1, zones.Count).Select(GameData.IsFarmZoneClaimed);
        Log.Info($"Zones claimed: {string.Join(", ", claimed)}; claimable: {GameData.EventFarmRewardClaimable}");
        if (!GameData.EventFarmRewardClaimable || CheckZoneIsClaimedReward(zoneID))
            return;
        var reward = eventFarmRewardData.RewardOf(zoneID);
        GameData.EventFarmRewardClaimable = false;
        AddReward(reward);
        GameData.SetFarmZoneClaimed(zoneID, true);
        PopupRewardFarm.Setup(reward).OnShow();
    }

    public void HideZone(int id)
    {
        foreach (var item in zones[id - 1])
            item.HideAllItemImages();
    }

    /// <summary>For development; no button carries it. The next showing starts at the fifth item of the last zone.</summary>
    public void CheatPictureHackToZone5()
    {
        for (int zoneID = 1; zoneID <= zones.Count; zoneID++)
        {
            foreach (var picture in FarmPlan.PicturesOf(zoneID).Take(zoneID < zones.Count ? zones[zoneID - 1].Count : 4))
                picture.Completed = true;
        }
    }

    void InitZones()
    {
        (currentFarmItem, lastShowFarmItem) = (null, null);
        GameData.EventFarmRewardClaimable = false;
        for (int zoneID = 1; zoneID <= zones.Count; zoneID++)
            InitZone(zoneID);
    }

    void InitZone(int zoneID)
    {
        var pictures = FarmPlan.PicturesOf(zoneID);
        foreach (var (index, item) in zones[zoneID - 1].Index())
        {
            if (pictures[index].Completed)
            {
                lastShowFarmItem = item;
                item.ShowRealItem();
                item.RemoveElementPic();
                continue;
            }
            item.HideAllItemImages();
            if (currentFarmItem is not null)
                continue;
            (currentFarmItem, progressData) = (item, new(zoneID, index));
            if (index == 0 && zoneID > 1)
                OfferChest(zoneID - 1);
            GameData.HistoryForPictureId(pictures[index].Id).RemoveHistory();
            item.Offer(pictures[index]);
        }
    }

    void OfferChest(int zoneID)
    {
        GameData.EventFarmRewardClaimable = !CheckZoneIsClaimedReward(zoneID);
        TryShowRewardPopup(zoneID);
    }

    void InitFillAmount()
    {
        var (zoneID, built) = progressData;
        zoneTitle.Text = FarmPlan.Zones[zoneID - 1].Title;
        progressFill.ShowCount(zoneCount, built, zones[zoneID - 1].Count);
        GameData.FarmTreasureFillAmount = progressFill.Value;
    }

    /// <summary>Leads the view to the current item, by way of the one just built if there is such.</summary>
    void ShowZone(FarmItemUI_EventFarmBuilding current)
    {
        land.Frontier = current.MapX;
        if (!GameData.isBackFromEventFarmGameplay)
            After(0.1, GoToCurrentFarmItem);
        else if (lastShowFarmItem is { } last)
            StartRoutine(ShowLastItem(last, current));
    }

    IEnumerator<Wait> ShowLastItem(FarmItemUI_EventFarmBuilding last, FarmItemUI_EventFarmBuilding current)
    {
        const float FadeDelay = 0.3f, AdmireSeconds = 1.8f;
        last.HideAllItemImages();
        ToggleHand(false);
        land.Frontier = last.MapX;
        land.TweenValue(last.MapX, current.MapX, AdmireSeconds, x => land.Frontier = x).SetDelay(FadeDelay);
        if (GameData.EventFarmTutorial_2_Done)
            ScrollImmediatedlyToPosition(last);

        // The very first item is the tutorial's to present.
        if (progressData is { zone: 1, currentPic: <= 1 })
        {
            last.ShowRealItem();
            DOScroll(last, ScrollSeconds, isShowHand: true);
            AllowClicksAfter(ScrollSeconds);
            yield break;
        }

        preventClickLayer.SetActive(true);
        yield return Wait.Seconds(FadeDelay);
        last.ShowRealItem(isDOFade: true);
        ShowFXOnRect(last);
        ZoomInAtItem(last, isShowHand: false);
        zoomButton.Interactable = false;
        yield return Wait.Seconds(AdmireSeconds);
        if (GameData.EventFarmTutorial_2_Done)
            ZoomInAtItem(current, isShowHand: true);
        AllowClicksAfter(1);
        zoomButton.Interactable = true;
    }

    void ShowFXOnRect(Widget targetRect)
    {
        fxShowItemParticleSystem.SetParent(targetRect);
        fxShowItemParticleSystem.Burst(60);
    }
}

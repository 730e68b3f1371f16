namespace Quillmoor.Game.Colouring;

// Choosing and buying boosters.
public sealed partial class GamePlayControl
{
    /// <summary>Timed free boosters. Both start on, and the countdowns put out whichever has no time left.</summary>
    bool freeItemPen = true, freeItemFind = true;
    bool useFinishPic;

    /// <summary>The booster that is on, if any.</summary>
    Booster? armed;

    public bool useItemStar => armed == Booster.Wand;
    public bool useItemBomb => armed == Booster.Bomb;
    public bool useItemPen => armed == Booster.Pen;
    public bool useEraser { get; private set; }

    /// <summary>Whether a booster that paints by tap is on, so that a slow drag is no brush.</summary>
    public bool UseItem() => useItemStar || useItemBomb || useFinishPic;

    /// <summary>A tap on a palette button.</summary>
    public void SelectNumber(int number)
    {
        SetEraser(false);
        Arm(null);
        numberColoring.SetHighLight(number);
    }

    /// <summary>A tap on the wand, bomb, find or eraser button.</summary>
    public void SelectItem(Item item)
    {
        if (item == Item.Eraser)
            SetEraser(!useEraser);
        else if (item == Item.Find)
            UseFind();
        else if (item is Item.Star or Item.Bomb && Booster.Of(item) is { } booster)
            Toggle(booster);
    }

    /// <summary>Grants a booster that was bought or won. A wand or a bomb is then on.</summary>
    public void AddItem(Item item)
    {
        ui.posChoice.SetActive(false);
        if (Booster.Of(item) is not { } booster)
            return;
        booster.Add(1);
        AnimEffectItem(item, 1, Screen.Center);
        if (item is Item.Star or Item.Bomb)
            Arm(booster);
    }

    public void AnimEffectItem(Item item, int value, Vector2 point) =>
        Hub.moneyEffectController.SpawnEffect_FlyUp(point, item, $"{value}", Color.Black);

    public void FailLoadAdsReward(Widget near) => Toast.Success("Video is not available", near);

    public void SuggestGetMoreItem()
    {
        var profile = Hub.useProfile;
        if (UseProfile.IsVip)
            return;
        if (GameData.isShowHeadPhone && !(profile.OnSound && profile.OnMusic))
            GameData.isShowHeadPhone = false;
        else if (GameData.ItemStar > 0 && GameData.ItemBomb <= 0 && GameData.ItemPen <= 0)
            PopupGetMoreBomb.Setup().Show();
    }

    /// <summary>A free booster that is running as the screen opens stays free until the screen is left.</summary>
    public IEnumerator<Wait> CountTimeFreeItem(Item item)
    {
        var end = GameData.GetDateTimeLastFreeItem(item);
        bool isFree = Clock.Now < end;
        if (item == Item.FreePen)
            ui.unlimtedPen.ActiveSelf = freeItemPen = isFree;
        else
            ui.unlimtedFind.ActiveSelf = freeItemFind = isFree;
        ui.SetTextItem();
        int remaining = GameData.GetTotalTimeItem(item);
        while (Clock.Now < end)
        {
            yield return Wait.Seconds(1);
            // A clock that was set back makes the end come later than the count, and a debt would shorten the next prize.
            GameData.SetTotalTimeItem(item, Math.Max(0, --remaining));
        }
        GameData.SetTotalTimeItem(item, 0);
    }

    void StartFreeItems()
    {
        StartRoutine(CountTimeFreeItem(Item.FreeFind));
        StartRoutine(CountTimeFreeItem(Item.FreePen));
    }

    void Toggle(Booster booster)
    {
        if (!booster.IsOwned)
            Acquire(booster);
        else
            Arm(armed == booster ? null : booster);
        if (useItemBomb)
            After(4, () => ui.handBomb2.SetActive(false));
    }

    void Arm(Booster? booster)
    {
        armed = booster;
        ui.ShowArmed(booster);
    }

    void SetEraser(bool on)
    {
        useEraser = on;
        ui.choiceEraser.SetActive(on);
        ui.posChoice.SetActive(!on);
    }

    /// <summary>For gems, or for a video when gems are short.</summary>
    void Acquire(Booster booster, Action? then = null)
    {
        if (booster.TryPay())
            Grant();
        else
            Hub.admobAds.ShowVideoReward(Grant, Fail, actionType: booster.Video, level: picture.Id);

        void Fail() => FailLoadAdsReward(ui.ButtonOf(booster));

        void Grant()
        {
            AddItem(booster.Item);
            then?.Invoke();
        }
    }

    void UseFind()
    {
        if (!Booster.Find.IsOwned && !freeItemFind)
        {
            Acquire(Booster.Find);
            return;
        }
        if (!freeItemFind)
            Booster.Find.Consume();
        numberColoring.ZoomAndMoveCamLookAtTileSelected();
        AnalyticsController.LogUseItem(Item.Find, picture.Id);
        CountUse(TypeQuest.UseItemFind, TypeQuest.PixelFinder);
    }

    static void CountUse(TypeQuest quest, TypeQuest achievement)
    {
        DailyQuestController.instance?.UpdateProgressQuest(quest);
        DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.UseItem);
        AchievementController.instance?.UpdateProgressQuest(achievement);
    }
}

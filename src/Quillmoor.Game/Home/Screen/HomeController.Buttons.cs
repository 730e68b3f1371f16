/*
 * Holds the actions behind the home's shortcuts, counters and gear. Shortcuts such as spin and
 * shop open a popup directly, while the farm and the create tab go through an interstitial call
 * and carry on in its callback.
 */
namespace Quillmoor.Game.Home;

public sealed partial class HomeController
{
    public void OpenSpin() => LuckySpin.Setup().ShowWithClick();

    public void OpenDailyQuest() => PopupDailyQuest.Setup().ShowWithClick();

    public void OpenEventFarmBuildingUI() => Hub.admobAds.ShowInterstitialClick("open_farm", () =>
    {
        Hub.musicManager.PlayBtnClick();
        PopupEventFarmBuilding.Setup().OnShow();
    });

    public void OpenShop() => PanelShopController.Setup().ShowWithClick();

    public void OpenRemoveAds() => PopupRemoveAdsPlus.Setup().ShowWithClick();

    /// <summary>The offer goes once the player has no ads.</summary>
    public void ActiveBtnNoAds() => btnNoAds.SetActive(!AdmobAds.IsAdFree);

    /// <summary>The create tab's button.</summary>
    public void TapSetting()
    {
        Hub.musicManager.PlayBtnClick();
        Hub.admobAds.ShowInterstitialClick("tap_setting", () => SetActiveTab(HomeTab.Create));
    }

    public void OnSettingButtonClick() => SettingPopUp.Open();

    public void OpenSettingsPanel() => settingController.SetActive(true);

    public void SelectBtnAlbum()
    {
        // OnShow only dims the album button while this count is zero, so a press can still arrive
        // here.
        if (GameData.CountPicComplete == 0)
            return;
        SetActiveTab(HomeTab.MyWork);
        panelMyWork.SelectTab(finish: true);
    }

    public void ShowAddItemBomb() => PopupSuggestAdsBomb.Setup().Show();

    public void ShowAddItemWand() => PopupSuggestAdsWand.Setup().Show();

    /// <summary>For development; no button carries it.</summary>
    public void CheatBtn()
    {
        GameData.Gem += 1000;
        foreach (var booster in (Item[])[Item.Bomb, Item.Find, Item.Pen, Item.Star])
            GameData.Add(booster, 100);
        GameData.CountPicComplete += 6;
        // SetTextItem copies the bomb, star, gem and piece counts only, so the find and pen
        // boosters added here show no change on the home.
        SetTextItem();
    }
}

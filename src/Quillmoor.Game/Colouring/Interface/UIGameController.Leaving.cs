/*
 * Takes the player out of a picture and back to the home or an event. OnClickBack either shows a
 * popup or calls BackHome, which hands Leave to the advert call as its callback, while
 * LeaveUnopened calls Leave directly. Leave closes the scene and ends in ReturnToEvent, which
 * reopens the event that the picture came from. Quit is reached from there and also from
 * OnDestroy.
 */
namespace Quillmoor.Game.Colouring;

public sealed partial class UIGameController
{
    public void OnClickBack()
    {
        if (screen.picture is { IsFarmPic: true, Completed: false })
            PopupBackHome.Setup().Show();
        else
            BackHome();
    }

    public void BackHome()
    {
        Hub.musicManager.PlayBtnClick();
        Hub.admobAds.ShowInterstitialClick("back_home", Leave);
    }

    /// <summary>Goes back at once, with no ad, from a picture that the board cannot hold.</summary>
    public void LeaveUnopened()
    {
        Toast.Notice(PictureOpener.Unopenable, isFailure: true);
        Leave();
    }

    /// <summary>However the screen ends, an unfinished farm picture is lost.</summary>
    public void Quit()
    {
        if (!screen.IsFarmVisit || screen.picture.Completed)
            return;
        Log.Info("Picture Farm Event not complete, remove all picture history");
        screen.numberColoring.Discard();
        GameData.EventFarmTutorial_2_Done = true;
    }

    void Leave()
    {
        // An inactive screen has already been left, so a late or second call does nothing.
        if (!screen.ActiveInHierarchy)
            return;
        // A story only closes its mini story; the scene and the event flags stay as they are.
        if (StoryMode.IsOn)
        {
            GamePlayStoryCtrl.Instance?.DestroyMiniStory();
            return;
        }
        screen.SetActive(false);
        Scenes.Unload(SceneName.GAME_PLAY);
        Hub.OfferCollapsibleBanner();
        if (HomeController.instance is { } home)
            home.EnableHomeScene(true);
        else
            Hub.LoadScene(SceneName.HOME_SCENE);
        ReturnToEvent();
    }

    void ReturnToEvent()
    {
        GameData.isBackFromEventFarmGameplay = screen.IsFarmVisit && screen.isGameComplete;
        if (GameData.choicePicEvent)
        {
            PopupEventJigsaw.Setup().Show();
        }
        else if (screen.IsFarmVisit)
        {
            if (screen.isGameComplete)
                Log.Info("Picture Farm Event complete, save picture history");
            Quit();
            PopupEventFarmBuilding.Setup().OnShow();
        }
        // Cleared last, because the branches above still read choicePicEvent.
        GameData.choicePicEvent = GameData.isSelectInEventFarm = false;
    }
}

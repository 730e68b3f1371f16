/*
 * Runs the ending as a chain in which each step starts the next. ZoomCamFinish sends the camera
 * home, then a story picture goes to EndMiniPicture and skips the jigsaw, quest and gem rewards.
 * Other pictures are counted at once and reach FinishLevel after a pause. From there a drawing
 * goes straight to its finish screen, while a numbered picture passes through an ad, perhaps a
 * rating dialogue, and the gem popup.
 */
namespace Quillmoor.Game.Colouring;

// What follows the last cell, up to the finish screen.
public sealed partial class MainCamera
{
    /// <summary>
    /// The glide home takes 0.6 seconds, so half of this remains for looking at the resting
    /// picture.
    /// </summary>
    const float AdmireSeconds = 1.2f;

    public void ZoomCamFinish()
    {
        // Set before the zoom, since it makes the camera ignore drags, taps and the wheel, ends a
        // brush stroke midway and lifts the pan limits.
        screen.isGameComplete = true;
        screen.ui.PutToolsAway();
        ZoomInFinish();
        if (StoryMode.IsOn)
        {
            StartRoutine(EndMiniPicture());
            return;
        }
        DataChapterSave.CurrentJigsaw += screen.OpenedAs == PictureType.Ads ? 2 : 1;
        UseProfile.isReciveJigsaw = true;
        DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.FinishPic);
        screen.UpdateCountPicComplete();
        if (!screen.picture.DrawPic)
        {
            GameData.TotalBell += GameData.currentPumpkin;
            OwedRewards.Promise(OwedFor.FinishedPicture, Item.Gem, PopupCompleteLevel.PlainGems);
        }
        After(AdmireSeconds, FinishLevel);
        Hub.AnalyticsController.LogLevelComplete(screen.picture.Id);
    }

    void FinishLevel()
    {
        if (screen.picture.DrawPic)
            screen.ShowFinishLevel();
        else
            Hub.admobAds.ShowInterstitialClick("other", AskForRating);
        screen.OffParticle();
        AnalyticsController.LogComplete(screen.picture.Id);
        screen.ui.btnBack.Interactable = true;
    }

    void AskForRating()
    {
        if (!UseProfile.CanShowRate)
        {
            OfferGems();
            return;
        }
        var dialogue = DialogueRate.Setup();
        dialogue.Show();
        dialogue.OnCloseBox = OfferGems;
    }

    void OfferGems()
    {
        var popup = PopupCompleteLevel.Setup();
        NoelController.instance?.SetGift();
        popup.Show();
        popup.OnCloseBox = screen.CloseInterFinishLevel;
    }

    IEnumerator<Wait> EndMiniPicture()
    {
        yield return Wait.Seconds(0.3);
        Hub.musicManager.PlayWinSound();
        yield return Wait.Seconds(1.5);
        Hub.admobAds.ShowBannerCollap();
        screen.ui.btnBack.Interactable = true;
        GamePlayStoryCtrl.Instance?.FinishMiniStory();
    }
}

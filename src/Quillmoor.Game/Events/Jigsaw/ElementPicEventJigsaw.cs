/*
 * Decides what a click on a jigsaw piece does. InitPicture loads a picture and thumbnail for the
 * current piece alone and refreshes the look. SelectPic then opens the picture directly, opens it
 * by way of an ad, or shows the VIP popup, and PlayGame does the opening. InitPicture runs again
 * whenever the page is shown, so the fields follow the event's progress.
 */
namespace Quillmoor.Game.Events;

/// <summary>One piece of a jigsaw page: locked, the one to paint now, or painted and so letting the picture show.</summary>
public sealed partial class ElementPicEventJigsaw : Button
{
    OncePice? pice;

    /// <summary>Only the current piece has these two. The board paints into the thumbnail.</summary>
    PictureInformation? picture;
    Texture? texPic;

    public void InitPicture(OncePice piece)
    {
        (pice, Name) = (piece, $"piece{piece.ID}");
        picture = piece.IsCurrent ? new PictureInformation(piece.textAsset) : null;
        texPic = picture is null ? null : TextureController.GenerateThumbnail(picture);
        ShowState(isLocked: !piece.IsCurrent && !piece.IsPainted);
    }

    public void SelectPic()
    {
        if (picture is null || pice is not { IsCurrent: true })
            return;
        switch (picture.PictureType)
        {
            // Comes first because it matches whatever the type: a VIP player meets neither ads nor
            // the VIP popup.
            case var _ when UseProfile.IsVip:
                PlayGame();
                break;
            case PictureType.Free:
                Hub.admobAds.ShowInterstitialClick("select_pic_event", PlayGame);
                break;
            // Only an untouched picture with ads left asks for a video. Once a pixel is painted or
            // CurrentAds is 0, the later Ads arm opens it at once.
            case PictureType.Ads when picture is { TotalPixelPainted: 0, CurrentAds: not 0 }:
                Hub.admobAds.ShowVideoReward(PlayGame, ShowFail, null, ActionWatchVideo.UnlockPicEvent, $"{pice.ID}");
                break;
            case PictureType.Vip:
                PopupVip.Setup().Show();
                break;
            case PictureType.Ads or PictureType.Gem:
                PlayGame();
                break;
        }
    }

    public void PlayGame()
    {
        if (picture is null)
            return;
        GameData.choicePicEvent = true;
        // Stops at 0, since SelectPic takes any other value, even a negative one, for a video
        // still owed.
        if (picture.CurrentAds != 0)
            picture.CurrentAds--;
        if (picture.PictureType == PictureType.Ads)
            DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.UnlockPic);
        PopupEventJigsaw.instance?.CloseIfOpen();
        PictureOpener.Open(picture, texPic);
    }

    public void ShowFail() => Toast.NoVideo(this, quick: true);
}

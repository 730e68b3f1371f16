/*
 * Chooses the featured picture and opens it. OnStart calls InitTopBannerPicDaily, which advances a
 * saved index into Hub.picDaily and fills the page's date, picture and badge. PaintRandomPic then
 * opens the picture through the gate that its type calls for.
 */
namespace Quillmoor.Game.Home;

public sealed partial class TopBannerController
{
    public PictureInformation? pictureInfo { get; private set; }

    /// <summary>The pool moves on by one picture for each day on which the game is played.</summary>
    void InitTopBannerPicDaily()
    {
        var now = Clock.Now;
        txtDay.Text = $"{now:d MMMM}";
        int index = GameData.CountDailyPicture;
        // Saving the date makes later starts on the same day keep the picture. After a week away
        // the index still moves by one.
        if (TimeManager.IsPassTheDay(GameData.GetDateTimeTopBanner(), now))
        {
            index++;
            GameData.SetDateTimeTopBanner(now);
        }
        // Wraps round at the end: in a pool of 30, a saved 29 becomes 30 and then 0. The pool must
        // hold at least one picture.
        if (index < 0 || index >= Hub.picDaily.Count)
            index = 0;
        GameData.CountDailyPicture = index;

        pictureInfo = new PictureInformation(Hub.picDaily[index]);
        imgPaintPic.Sprite = TextureController.GenerateColorPicture(pictureInfo);
        badge.Sprite = pictureInfo.PictureType switch
        {
            PictureType.Ads when pictureInfo.OwesVideos => Sprite.Load("icons/video"),
            PictureType.Vip when !UseProfile.IsVip => Sprite.Load("icons/crown"),
            PictureType.Gem => Sprite.Load("icons/gift"),
            _ => null,
        };
    }

    void PaintRandomPic()
    {
        if (pictureInfo is not { } picture)
            return;
        // A Vip picture costs no more than a Free one here. A Gem picture, or an Ads one with no
        // videos left to pay, opens at once.
        if (picture.PictureType is PictureType.Free or PictureType.Vip)
            Hub.admobAds.ShowInterstitialClick("select_pic", PlayGame);
        else if (picture is { PictureType: PictureType.Ads, CurrentAds: > 0 })
            Hub.admobAds.ShowVideoReward(PlayGame, ShowFail, actionType: ActionWatchVideo.UnlockPic);
        else
            PlayGame();

        void PlayGame()
        {
            // Here one video is enough, however many the picture asks for in its own list.
            picture.CurrentAds = 0;
            badge.Sprite = null;
            PictureOpener.Open(picture);
        }
    }

    void ShowFail() => Toast.NoVideo(imgPaintPic, quick: true);
}

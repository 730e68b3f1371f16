namespace Quillmoor.Game.Tests.Colouring;

/// <summary>A player at home who has seen the hints, and meets no interstitial unless a test lets them through.</summary>
public abstract class BoardTest : IDisposable
{
    protected BoardTest()
    {
        Player = new Player().SkipDailyOffers().Home().Config(FirebaseConfig.DELAY_SHOW_INITSTIALL, 9999);
        Player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 9999);
        (GameController.Instance.useProfile.NewUser, GameData.TutHandBlink) = (false, false);
    }

    protected Player Player { get; }
    protected static GamePlayControl Play => GamePlayControl.Instance!;
    protected static GenerateMask Board => Play.numberColoring;
    protected static int Painted => Board.totalPixel - Board.totalUnpaint;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a picture, zoomed in just far enough for taps to paint.</summary>
    protected PictureInformation Open(PictureInformation picture, float notches = 0.1f)
    {
        PictureOpener.Open(picture);
        Player.Step().Board();
        Player.Wheel(Screen.Center, notches).Wait(0.5);
        return picture;
    }

    protected Player TapCell(int x, int y) => Player.Tap(Player.PointOf(x, y));

    /// <summary>No ad of any full-screen kind can be had, so a video has nothing to fall back on.</summary>
    protected void RunOutOfAds()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
            Phone.Settings.Ads[format] = AdSupply.Fail;
    }
}

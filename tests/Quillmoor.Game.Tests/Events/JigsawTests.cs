/*
 * Drives the jigsaw event through a simulated player, from the banner on the home screen to the
 * finished picture. xUnit builds a new instance for each test, so each one starts with its own
 * player at home and disposes it afterwards. Most tests set the saved progress first, call Join to
 * reach the event page, then tap pieces and read the "n/9" caption. A null
 * GamePlayControl.Instance serves as proof that no painting board has opened.
 */
namespace Quillmoor.Game.Tests;

public sealed class JigsawTests : IDisposable
{
    /// <summary>The first piece that asks for a video.</summary>
    const int VideoPiece = 5;

    readonly Player player = new Player().Home().SkipDailyOffers();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ThePiecesAreNumberedWithoutAGapAndNoneIsForVIPsOnly()
    {
        var pictures = DataPictureJigsaw.Load().picturePices;
        var pieces = pictures.SelectMany(picture => picture.oncePices).ToList();

        Assert.Equal([9, 9], pictures.Select(picture => picture.oncePices.Count));
        // IDs run on across pictures: 0 to 8 in the first, 9 to 17 in the second.
        Assert.Equal(Enumerable.Range(0, 18), pieces.Select(piece => piece.ID));
        Assert.All(pieces.Select(piece => new PictureInformation(piece.textAsset)), picture =>
            Assert.True(picture is { SinglePic: true, HasBlankCells: false, PictureType: PictureType.Free or PictureType.Ads }));
    }

    [Fact]
    public void TheGateStaysShutUntilFivePicturesAreFinished()
    {
        // Four is one short of the gate, so Join ends in a message and the event popup has never
        // been created.
        Join(picturesFinished: 4).Until("Finish 5 pictures").Tap("OK").Wait(1);
        Assert.Null(PopupEventJigsaw.instance);

        GameData.CountPicComplete = 5;
        PopupSuggestEvent.Setup().Show();
        player.Tap("GO").Tap("Let's go").Expect("0/9");
    }

    [Fact]
    public void AWholePictureIsPaintedPieceByPieceAndUnlocksTheNext()
    {
        Join().Tap("Let's go");
        for (int piece = 0; piece < 9; piece++)
        {
            // Waiting for the old count before the tap and the new one after it proves that each
            // finished piece adds exactly one, from 0/9 to 9/9.
            player.Until($"{piece}/9").Tap($"#piece{piece}").CloseAds().FinishPicture();
            player.Tap("#back").CloseAds().Until($"{piece + 1}/9");
        }
        player.Until("Complete").Tap("#next").Until("0/9").Tap("#back");

        Join().Wait(1);
        Assert.Single(PopupEventJigsaw.instance!.FindAll<JigsawFinale>());

        player.Restart().Home().SkipDailyOffers();
        Join().Until("Winter Wonderland");
        Assert.False(player.Sees("Let's go") || player.Sees("Coral Cove") || player.Sees("previous picture"));
        // Reading the data afresh after the restart shows that the first picture's completion was
        // saved, not just displayed.
        Assert.Equal(["Winter Wonderland"], DataPictureJigsaw.Load().picturePices.Where(p => !p.Completed).Select(p => p.name));
    }

    [Fact]
    public void OnlyTheCurrentPieceOpensAndOneLeftHalfDoneShowsHowFarItIs()
    {
        DataPictureJigsaw.Current = 1;
        // With piece 1 current, piece 0 lies behind it and piece 2 ahead, and neither tap may open
        // a board.
        Join().Tap("Let's go").Tap("#piece0").Tap("#piece2").Wait(2);
        Assert.Null(GamePlayControl.Instance);

        // A quarter of the piece is painted: its own label says 25%, while the page still counts
        // one finished piece.
        player.Tap("#piece1").CloseAds().Paint(25).Tap("#back").CloseAds().Until("1/9").Expect("25%");
        Assert.False(GameData.choicePicEvent);

        // The piece is in no catalogue that this tab knows.
        player.Tap("#back").Tap("My work").Wait(1);
    }

    [Fact]
    public void ADailyGiftThatOpenedUnderThePageDoesNotFollowThePlayerToTheNextPiece()
    {
        Join().Tap("Let's go").Tap("#piece0").CloseAds().Paint(5);
        // Dating the last gift to yesterday makes a new one due, so its popup opens beneath the
        // event page on the way back.
        GameData.SetDateTimeReciveDailyGift(Clock.Now.AddDays(-1));
        player.Tap("#back").CloseAds().Until("0/9");
        Assert.True(PopupDailyReward.instance?.ActiveSelf);

        player.Tap("#piece0").CloseAds().Step(2);

        Assert.False(PopupDailyReward.instance!.ActiveSelf);
    }

    [Fact]
    public void AVideoPieceOpensOnlyAfterAWholeVideoAndAsksForNoSecondOne()
    {
        DataPictureJigsaw.Current = VideoPiece;
        // Leaving the video early earns nothing, hence no board even after two seconds.
        Join().Tap("Let's go").Tap($"#piece{VideoPiece}").LeaveVideo().Wait(2);
        Assert.Null(GamePlayControl.Instance);

        player.Tap($"#piece{VideoPiece}").WatchVideo().Board();
        // The piece was left unfinished, so the count is still 5/9, and this time the board must
        // open without WatchVideo being called.
        player.Tap("#back").CloseAds().Until("5/9").Tap($"#piece{VideoPiece}").Step(2);

        Assert.NotNull(GamePlayControl.Instance);
    }

    [Fact]
    public void WithoutAVideoToShowThePieceStaysShut()
    {
        // The settings are written before the restart so that the new session starts with no ads
        // to fill.
        DataFolder.Write("settings.json", """{ "ads": { "rewarded": "NoFill", "interstitial": "NoFill" } }""");
        player.Restart().Home();
        DataPictureJigsaw.Current = VideoPiece;

        Join().Tap("Let's go").Tap($"#piece{VideoPiece}").Until("No Video Ads", seconds: 2);

        Assert.Null(GamePlayControl.Instance);
    }

    /// <summary>Swipes the top banner to the event's page and presses its button.</summary>
    Player Join(int picturesFinished = DataPictureJigsaw.PicturesToEnter)
    {
        GameData.CountPicComplete = picturesFinished;
        var middle = player.Until(() => player.CanTap("#gear"), "the home").Await<TopBannerController>().ScreenRect.Center;
        // Each drag turns the banner leftwards, and the pause lets it settle. Six swipes at most
        // keep a missing event page from looping forever.
        for (int swipes = 0; swipes < 6 && !player.CanTap("Join"); swipes++)
            player.Drag(middle, middle with { X = 100 }).Wait(0.6);
        return player.Tap("Join");
    }
}

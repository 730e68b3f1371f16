namespace Quillmoor.Game.Tests.Events;

public sealed class FarmChestTests : FarmPlayTest
{
    [Fact]
    public void A_chest_is_paid_before_it_is_opened_and_never_again_even_after_a_crash()
    {
        Resume(built: 3);
        Assert.Equal((50, true, false), (GameData.Gem, GameData.EventFarmZone1Claimed, GameData.EventFarmRewardClaimable));
        Assert.False(player.CanTap("#backdrop") || player.CanTap("OK"));

        player.Crash().Home();
        OpenFarm();
        Assert.False(player.CanTap("#chest"));
        Assert.Equal(50, GameData.Gem);
    }

    [Fact]
    public void Doubling_takes_a_whole_video_and_works_once_for_each_chest()
    {
        Resume(built: 3);
        OpenChest();
        player.Tap("Claim x2").LeaveVideo();
        Assert.Equal(50, GameData.Gem);

        player.Wait(1).Tap("Claim x2").WatchVideo().Expect("YOU RECEIVED").Expect("50x2");
        Assert.False(player.CanTap("Claim x2"));
        PopupRewardFarm.instance!.OnClickX2Btn();
        player.CloseAds();
        Assert.Equal(100, GameData.Gem);

        player.Tap("OK").Tap("#back");
        Resume(built: 9);
        OpenChest();
        Assert.True(player.CanTap("Claim x2"));
    }

    [Theory]
    [InlineData(6, Item.FreePen, 15, "15 minutes")]
    [InlineData(12, Item.FreeFind, 60, "1 hour")]
    public void A_timed_reward_lasts_as_long_as_it_says(int built, Item item, int minutes, string text)
    {
        Resume(built);
        OpenChest();

        player.Expect(text);
        Assert.Equal(minutes * 60, GameData.GetTotalTimeItem(item));
    }
}

/*
 * Compares frames pixel by pixel to show that the shortcuts taken in drawing cannot be seen. One
 * test lets a seeded Monkey play and holds the window's picture against WholeFrame; the other
 * plays one scene twice, with and without kept backdrops. Both set DrawsEveryFrame before they
 * capture anything.
 */
namespace Quillmoor.Game.Tests;

public sealed class RedrawTests
{
    /// <summary>
    /// The sizes run from ordinary ones down to 3 by 2. The seed feeds both player and monkey, so
    /// that a failing case can be played again.
    /// </summary>
    [Theory]
    [InlineData(1, 270, 480)]
    [InlineData(2, 333, 401)]
    [InlineData(3, 211, 997)]
    [InlineData(4, 3, 2)]
    public void AWindowThatRedrawsOnlyTheChangesKeepsNoStalePixels(int seed, int width, int height)
    {
        using var player = new Player(new PlayerOptions { Seed = seed, Size = new(width, height) }).Home();
        player.DrawsEveryFrame = true;
        var monkey = new Monkey(player, seed);
        for (int round = 0; round < 12; round++)
        {
            monkey.Play(4);
            WholeFrame.AssertSame(player.Capture().Pixels.ToArray(), width, height, $"Round {round}");
        }
    }

    // What lies beneath a breathing icon is copied in each frame: the screen must be exactly as if drawn again.
    [Theory]
    [InlineData("home")]
    [InlineData("area")]
    public void ABreathingIconOverWhatItKeepsLooksAsIfAllWereDrawnAgain(string where)
    {
        var kept = Breathe(where, keepsBackdrops: true);
        var drawn = Breathe(where, keepsBackdrops: false);
        for (int round = 0; round < drawn.Count; round++)
        {
            // Index pairs each pixel with its place in the array, so the message can name the
            // first 20 that differ.
            var off = kept[round].Index().Where(pixel => !pixel.Item.Equals(drawn[round][pixel.Index])).ToList();
            Assert.True(off.Count == 0, $"Round {round} differs at {string.Join(' ', off.Take(20).Select(pixel => pixel.Index))}.");
        }
    }

    /// <summary>
    /// Both runs make the same taps and steps, so shot n shows the same moment in each and just the
    /// backdrop setting differs. The steps before the shots grow from 5 to 12.
    /// </summary>
    static List<Color32[]> Breathe(string where, bool keepsBackdrops)
    {
        using var player = HomePlay.Undisturbed();
        player.DrawsEveryFrame = true;
        player.KeepsBackdrops = keepsBackdrops;
        if (where == "area")
            player.Tap("Areas").Wait(2).Tap("#area1").Wait(3);
        var icon = where == "area"
            ? Scenes.FindAll<Quillmoor.Game.Home.Pulsing>().First(widget => widget.ActiveInHierarchy)
            : Scenes.FindAll<Widget>().First(widget => widget.Name == "gear" && widget.ActiveInHierarchy);
        icon.Pulsing();
        // Uneven steps, so that the shots fall at many sizes of the icon.
        return [.. Enumerable.Range(0, 8).Select(round => player.Step(5 + round).Capture().Pixels.ToArray())];
    }
}

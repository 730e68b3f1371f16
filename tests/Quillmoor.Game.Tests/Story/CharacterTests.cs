/*
 * Checks which animation clips the two story controllers play and which they queue behind them.
 * The skeleton has one-second clips whose names tell their role, and Playing reads a track as the
 * current clip followed by the next. Each test moves one character from its state before a step to
 * the state after it, with reactions in between.
 */
using AnimSpace;

namespace Quillmoor.Game.Tests.Story;

public sealed class CharacterTests : BareEngineTest
{
    readonly Skeleton character;

    public CharacterTests() => character = Scenes.Spawn(new Skeleton().WithClips(
        "start broken fidget cheer mend whole end".Split(' ').Select(name => new AnimationClip(name).Lasting(1))));

    [Fact]
    public void APartReturnsFromEachInterruptionToTheLoopOfItsStage()
    {
        // The names stand in order for the loop before the step, the change, the loop after it and
        // the reaction to a correct move.
        var part = new AnimPair(new AnimAction("broken", "mend", "whole", "cheer") { randomActions = ["fidget"] });
        var driver = new AnimController(character, "start", part) { endAnimName = "end", minDelayRandomAnim = 9 };
        driver.Init();
        for (int frame = 0; frame < 6.2 * 60; frame++)
        {
            Step();
            driver.RandomBreakAnimActive();
        }
        Assert.Equal("fidget broken", Playing(1));

        part.ChangeStage(character, track: 1, stage: -1, isRunOnFixed: true);
        Assert.Equal("mend whole", Playing(1));
        driver.CorrectAnimActive();
        // The stage has changed by now, so the reaction returns to "whole" and no longer to
        // "broken".
        Assert.Equal("cheer whole", Playing(1));
        driver.WinGameAnim();
        // The ending plays on track 0, and the part's own track must be emptied for it.
        Assert.Equal(("end", ""), (Playing(0), Playing(1)));
    }

    [Fact]
    public void AReactionIsFollowedByTheLoopBeforeOrAfterTheStep()
    {
        var driver = new NewAnimController([new(character, "broken", "mend", "whole", "cheer")], [new(new Other(0, 0, false))]);
        driver.Init();
        driver.RunOtherAnim(0);
        Assert.Equal("cheer broken", Playing(0));

        character.StartRoutine(driver.RunDoneMiniStoryAnim(0, isRunOnFixed: false));
        Assert.Equal("cheer whole", Playing(0));
        driver.RunOtherAnim(1);
        // There is only one character, so index 1 is out of range and is logged instead of thrown.
        Assert.Contains("indx >= otherStrings.Length", Logged[^1]);
    }

    string Playing(int track) => $"{character.Current(track)?.Clip.Name} {character.Current(track)?.Next?.Clip.Name}".Trim();
}

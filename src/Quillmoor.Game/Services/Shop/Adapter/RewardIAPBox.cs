/*
 * Keeps one reward box and hands it out again, creating it from its template when none is alive.
 */
namespace Quillmoor.Game.Services;

/// <summary>Shows what a pack from the store held.</summary>
[Template(PathPrefabs.REWARD_IAP_BOX)]
public sealed class RewardIAPBox : PopupRewardBase
{
    static RewardIAPBox? _instance { get => field.Alive(); set; }

    public static RewardIAPBox Setup2(bool smallReward)
    {
        var box = _instance ??= Templates.Instantiate<RewardIAPBox>(PathPrefabs.REWARD_IAP_BOX);
        // Runs for a reused box too, so smallReward applies afresh.
        box.InitState(smallReward);
        return box;
    }
}

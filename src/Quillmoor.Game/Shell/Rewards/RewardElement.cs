namespace Quillmoor.Game.Shell;

/// <summary>The cell of a reward popup. An animation takes the place of its icon.</summary>
public class RewardElement : RewardCell
{
    public virtual bool smallRewardElement => false;

    public override void Init(Sprite? iconSpr, int value, string? rewardAnim = null, bool isAnim = true) =>
        base.Init(rewardAnim is null ? iconSpr : null, value, rewardAnim, isAnim);
}

/// <summary>The small cell, for the many contents of a purchase.</summary>
public sealed class RewardIAPElement : RewardElement
{
    public override bool smallRewardElement => true;

    protected override float IconMargin => 48;
}

/// <summary>The cell of a pack, which shows its icon and its animation together.</summary>
public sealed class RewardPackElement : RewardCell;

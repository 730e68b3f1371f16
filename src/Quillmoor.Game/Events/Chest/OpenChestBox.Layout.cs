/*
 * Lays out the popup in which a chest is opened and works out where its rewards go. The chests
 * share one centre point with the rays behind them, and the two tap prompts pass the player's taps
 * to the handlers for opening and claiming. PlaceOf depends on the rewards being known, since
 * their count decides the rows.
 */
namespace Quillmoor.Game.Events;

public sealed partial class OpenChestBox
{
    const float ChestSize = 640, ChestY = -200;
    const int RewardsInARow = 4;

    /// <summary>
    /// One body for each chest type, in order of enum value.
    /// </summary>
    readonly ChestBody[] chestBody = [.. Enum.GetValues<TypeChest>().Select(chest => new ChestBody(chest))];
    readonly Gradient backdrop = new(Look.Night.Darker(0.4f), Look.Dusk.Darker(0.3f));
    readonly Widget posStartItem = new();
    readonly Widget parentReward = new();
    readonly TapPrompt tabToOpenBtn, tabToClaimBtn;
    readonly Particles confetti = Look.Confetti();
    readonly AudioSource appearChestSource = new(), openChestSource = new();

    public OpenChestBox()
    {
        tabToOpenBtn = new TapPrompt("Tap to open", OnClickOpenChest);
        tabToClaimBtn = new TapPrompt("Tap to claim", OnClickTabToClaim);
    }

    /// <summary>Dusk falls slowly, because a story's scene has only just come back into colour.</summary>
    protected override void DoAppear()
    {
        backdrop.Alpha = 0;
        backdrop.TweenAlpha(1, StoryMode.IsOn ? 1.4f : 0.25f).SetEase(Ease.InQuad);
    }

    /// <summary>
    /// Order matters, as later children cover earlier ones: the backdrop lies behind everything
    /// else here, and the confetti falls in front of the chests.
    /// </summary>
    protected override SceneObject Layout() => Look.Blocker().With(
        backdrop.Fill(),
        new Widget().CenteredAt(Anchor.Center, y: ChestY)
            .With(Look.Rays(1060, Look.Gold.WithAlpha(0.4f)), Look.Twinkle(6).Sized(900))
            .With(chestBody.Select(chest => chest.Sized(ChestSize)))
            .With(posStartItem, confetti),
        Look.Ribbon(Look.Headline("A gift for you!")).CenteredAt(Anchor.Top, y: -250),
        parentReward.CenteredAt(Anchor.Center, y: 350),
        tabToOpenBtn,
        tabToClaimBtn,
        appearChestSource,
        openChestSource);

    /// <summary>Where on the screen a reward lands: in centred rows above the chest.</summary>
    Vector2 PlaceOf(int reward)
    {
        int count = rewards.gifts.Count;
        var (row, column) = Math.DivRem(reward, RewardsInARow);
        // Taking one from the count keeps a full row from starting an empty one: 4 rewards make 1
        // row, 5 make 2. The last row is centred by its own length. Of 6 rewards, number 5 is in
        // row 1, column 1 of 2, so its place is (0.5, -0.5): half a step right and half a step
        // down.
        int rows = (count - 1) / RewardsInARow + 1, columns = Math.Min(RewardsInARow, count - row * RewardsInARow);
        var place = new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row);
        return parentReward.ToWorld(place * (ItemShowBase.CellSize + new Vector2(Look.Gap)));
    }
}

/*
 * Builds the look of the reward popup and fits its grid to the number of rewards. Layout places
 * the grid and the claim button; Show, in the other half of the class, then wires the button,
 * calls Present and fills contentPool with cells. Present has to run before the cells are taken,
 * so that they enter a grid already sized for them.
 */
namespace Quillmoor.Game.Shell;

public partial class PopupRewardBase
{
    const int MostRoomyCells = 9;

    readonly Grid contentPool = new(columns: 3) { CellSize = new Vector2(290, 320), Spacing = 28, Align = Anchor.Top };
    readonly TextButton claimBtn = Look.MainButton("Claim");
    readonly Particles confetti = Look.Confetti();

    protected override SceneObject Layout()
    {
        mainPanel = new Column { Spacing = 64 }.CenteredAt(Anchor.Center, y: Look.AdStripHeight / 2).Width(Screen.Width).With(
            Look.Ribbon(Look.Headline("Your rewards")),
            contentPool,
            claimBtn.Width(520));
        return new Box(Look.Dim.WithAlpha(0.86f)).Fill().With(
            new Image("effects/glow") { Color = Look.Apricot.WithAlpha(0.45f) }.Sized(1400),
            Look.Twinkle(rate: 6).Sized(1000, 1200),
            confetti,
            mainPanel);
    }

    /// <summary>A large haul makes the cells smaller, and they stay so.</summary>
    void Present(int rewardCount)
    {
        if (rewardCount > MostRoomyCells)
            (contentPool.CellSize, contentPool.Spacing, contentPool.RowSpacing) = (new Vector2(240), 20, 80);
        // Four make a 2 by 2 square, nine make 3 by 3, and ten take four columns. Four small cells
        // span 4 × 240 + 3 × 20 = 1020, where full-size ones would need 1244.
        contentPool.Columns = rewardCount switch { 4 => 2, > MostRoomyCells => 4, _ => 3 };
        confetti.Burst(70, from: new Vector2(0, 300));
    }
}

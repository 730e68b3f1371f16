/*
 * Shows one booster with its icon, a selection frame and a tag in the corner. The tags are all
 * built once, and Refresh picks which of them is visible from the booster's count, ownership and
 * price. The free tag and the frame are switched from outside, so Refresh has to run after the
 * free tag changes.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>A booster on the bar. Its tag shows how many are left, or else what one more costs: gems, or a video.</summary>
public sealed class BoosterButton : Button
{
    /// <summary>The frame that shows the booster is on.</summary>
    public readonly Box choiceItem = SelectionFrame();

    /// <summary>The tag while the booster is free.</summary>
    public readonly Widget unlimited = Tag(Look.Green, Look.Strong("Free", 30, Look.White)).Hidden();

    readonly Label txtTotal = Look.Strong(size: 32, color: Look.White);
    readonly Widget countFrame, buyGemItem, showAdsItem;

    public BoosterButton(Booster booster, Action onClick) : base(onClick)
    {
        Booster = booster;
        Name = booster.Name;
        Color = Look.Paper;
        Radius = Look.CardRadius;
        countFrame = Tag(Look.Plum, txtTotal);
        buyGemItem = Tag(Look.Sky, Look.Icon("gem", 36), Look.Strong($"{booster.Price}", 32, Look.White));
        showAdsItem = Tag(Look.Apricot, Look.Glyph("video", 38));
        this.Sized(148, 132);
    }

    public Booster Booster { get; }

    /// <summary>
    /// Makes a new hidden frame on each call, since other controls use the same look.
    /// </summary>
    public static Box SelectionFrame() =>
        new Box(Look.Apricot.Lighter(0.65f), Look.CardRadius) { OutlineColor = Look.Apricot, OutlineWidth = 6 }.Fill().Hidden();

    public void Refresh()
    {
        string count = $"{Booster.Count}";
        // The text is empty until the first Refresh, so the tag pops only when a known count
        // changes.
        if (txtTotal.Text != count && txtTotal.Text != "")
            countFrame.Pop();
        txtTotal.Text = count;
        // Free comes before everything else: it hides the count and both prices.
        bool isFree = unlimited.ActiveSelf, isMissing = !isFree && !Booster.IsOwned;
        countFrame.SetActive(!isFree && Booster.IsOwned && !UseProfile.IsVip);
        buyGemItem.SetActive(isMissing && Booster.IsAffordable);
        showAdsItem.SetActive(isMissing && !Booster.IsAffordable);
    }

    protected override SceneObject Layout() =>
        new Widget().Fill().With(choiceItem, Look.Icon(Booster.Name, 104), countFrame, buyGemItem, showAdsItem, unlimited);

    /// <summary>
    /// Every tag sits in the same corner, so two visible at once would overlap.
    /// </summary>
    static Row Tag(Color color, params IEnumerable<SceneObject> content) =>
        new Row { Color = color, Radius = Round, Padding = (16, 0), Spacing = 2, OutlineColor = Look.White, OutlineWidth = 4 }
            .At(Anchor.BottomRight, 12, -12).Height(52).With(content);
}

/*
 * Builds the step button's visuals: a round card with an icon and a price tag, over a pulsing gold
 * ring. The logic half of the class fills in the icon and price and starts the ring's clip by its
 * name, "aura".
 */
namespace Quillmoor.Game.Story;

public sealed partial class BtnSelectStep
{
    public const float Side = 120;

    /// <summary>Where the pieces land.</summary>
    public readonly Image jigsawIcon = Look.Icon("piece", 48);

    public readonly Label jigsawText = Look.Strong();

    readonly Button chooseBtn = new Button { OutlineColor = Look.Apricot, OutlineWidth = 8 }.AsCard(Box.Round).Fill();
    readonly Image icon = new Image().Sized(78);
    readonly Row jigsawGroup = new() { Padding = new Padding(12, 2, 18, 2), Spacing = 4 };
    /// <summary>
    /// Ignores the pointer so that the ring, which grows beyond the button, takes no taps.
    /// </summary>
    readonly Skeleton skeleton = new Skeleton { IgnoresPointer = true }.Fill();

    protected override SceneObject Layout()
    {
        var ring = new Box(Look.Gold, Box.Round).Fill();
        // The ring has faded out by 1.3 s but the clip lasts 1.6 s, which leaves a pause of 0.3 s
        // between pulses.
        var aura = new AnimationClip("aura")
            .Scale(ring, (1.3f, 1.6f, Ease.OutQuad)).Fade(ring, (0, 0.9f), (1.3f, 0)).Lasting(1.6f);
        return new Widget().Fill().With(
            skeleton.WithClips(aura).With(ring),
            chooseBtn.With(icon, jigsawGroup.AsCard(Box.Round).CenteredAt(Anchor.Bottom, y: -12).With(jigsawIcon, jigsawText)));
    }
}

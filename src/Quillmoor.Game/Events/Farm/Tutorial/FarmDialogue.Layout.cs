/*
 * Lays out Reva, the speech box and the full-screen tap area. All of it hangs under
 * girlTutorialTransform, which starts hidden, so Show and Close need to switch just that one
 * widget.
 */
namespace Quillmoor.Game.Events;

public abstract partial class FarmDialogue
{
    const float BoxBottom = Look.AdStripHeight + 50, BoxHeight = 300;

    /// <summary>Takes a tap anywhere, for the lines that wait for one.</summary>
    protected readonly Button background = new Button { Name = "dialogue", Give = 0 }.Fill();

    readonly Widget girlTutorialTransform = new Widget().Fill().Hidden();
    readonly Reva girlTutorialImage = new();
    readonly Label dialogueText = Look.Strong(size: Look.CaptionSize, align: TextAlign.Left);
    readonly Label tapHint = Look.Note("", TextAlign.Right);

    /// <summary>
    /// Ignores the pointer, so a tap on the box itself reaches the background behind it and counts
    /// as a tap anywhere.
    /// </summary>
    readonly Box dialogueBoxRect = new(Look.Paper, 48)
    {
        OutlineColor = Look.Apricot,
        OutlineWidth = 7,
        Shadow = Look.SoftShadow,
        IgnoresPointer = true,
    };

    protected FarmDialogue() => this.Fill();

    /// <summary>
    /// Reva stands 70 units below the top edge of the box, which is added after her and so covers
    /// her lower end.
    /// </summary>
    protected override SceneObject Layout() => girlTutorialTransform.With(
        background,
        girlTutorialImage.At(Anchor.BottomRight, -20, BoxBottom + BoxHeight - 70),
        dialogueBoxRect.DockBottom(BoxHeight, BoxBottom, Look.Margin).With(
            dialogueText.Inset(52, 44, 52, 56),
            tapHint.At(Anchor.BottomRight, -44, 20),
            Look.Pill(Look.Apricot, Look.Strong("Reva")).At(Anchor.TopLeft, 44, 32)));
}

/*
 * Assembles Reva from a body, an arm and eyelids, and animates them with two clips. Each showing
 * plays "appear" once and then loops "wave".
 */
namespace Quillmoor.Game.Events;

/// <summary>The farm's guide. She pops up, waves and blinks.</summary>
public sealed class Reva : Skeleton
{
    readonly Widget figure = new Widget().Fill();
    readonly Image arm = new Image("farm/reva_arm").Fill();
    readonly Image eyelids = new Image("farm/reva_blink") { Alpha = 0 }.Fill();

    /// <summary>
    /// The figure scales and sways from its bottom edge, and the arm turns about its own point.
    /// </summary>
    public Reva()
    {
        (figure.Pivot, arm.Pivot) = (Anchor.Bottom, new Vector2(0.68f, 0.34f));
        // One round of "wave" takes 3.2 s: the arm rests from 1.9 s, and the eyelids close briefly
        // at about 2.4 s.
        this.Sized(500, 650).With(figure.With(arm, new Image("farm/reva").Fill(), eyelids)).WithClips(
            new AnimationClip("appear").Scale(figure, (0, 0.5f), (0.4f, 1, Ease.OutBack)).Fade(figure, (0, 0), (0.15f, 1)),
            new AnimationClip("wave")
                .Rotate(arm, (0.3f, -14), (0.6f, 2), (0.9f, -14), (1.2f, 2), (1.5f, -14), (1.9f, 0))
                .Rotate(figure, (1.6f, 1.5f), (3.2f, 0))
                .Fade(eyelids, (2.4f, 0), (2.42f, 1), (2.54f, 1), (2.56f, 0)));
    }

    protected override void OnShow()
    {
        SetAnimation(0, "appear", loop: false);
        // Queued behind "appear", so it does not cut the entrance short.
        AddAnimation(0, "wave", loop: true);
    }
}

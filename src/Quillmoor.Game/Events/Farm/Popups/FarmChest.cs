/*
 * Builds the chest from a body and two lids, one shut and one raised, and gives it three clips.
 * PopupRewardFarm loops Closed until the chest is tapped, plays Opening once, and then loops Open.
 */
namespace Quillmoor.Game.Events;

/// <summary>The chest of a zone: it fidgets while closed, bursts open, and breathes.</summary>
public sealed class FarmChest : Skeleton
{
    public const string Closed = "anim", Opening = "anim1", Open = "anim2";

    /// <summary>The height of the hinge, as a share of the drawing's.</summary>
    const float Hinge = 0.45f;

    public FarmChest()
    {
        var lid = new Image("farm/chest_lid").Fill();
        // Starts invisible. Opening holds it at a tenth of its height until 0.58 s and fades it in
        // by 0.6 s, just as the shut lid reaches zero height.
        var raisedLid = new Image("farm/chest_open") { Alpha = 0 }.Fill();
        var chest = new Widget().Fill().With(raisedLid, lid, new Image("farm/chest_body").Fill());
        // Both lids share one hinge line, so one shrinks to the place the other grows from.
        lid.Pivot = raisedLid.Pivot = new Vector2(0.5f, Hinge);
        chest.Pivot = new Vector2(0.5f, 0.07f);
        // Closed has its last key at 1.15 s but lasts 1.6 s, which leaves a rest between fidgets.
        // Open sets both lids at time 0, so it does not depend on Opening having run.
        this.With(chest).WithClips(
            new AnimationClip(Closed)
                .MoveY(chest, (0.5f, 0), (0.7f, 36, Ease.OutQuad), (0.9f, 0, Ease.InQuad))
                .ScaleY(chest, (0.3f, 1), (0.5f, 0.93f), (0.65f, 1.04f), (0.9f, 1), (1, 0.95f), (1.15f, 1))
                .Rotate(chest, (0.55f, 0), (0.7f, 4), (0.82f, -3), (0.95f, 0)).Lasting(1.6f),
            new AnimationClip(Opening)
                .Rotate(chest, (0.1f, 6), (0.2f, -6), (0.3f, 6), (0.4f, -6), (0.5f, 0))
                .ScaleY(chest, (0.5f, 0.85f), (0.85f, 1, Ease.OutBack))
                .ScaleY(lid, (0.5f, 1), (0.6f, 0, Ease.InQuad))
                .Fade(raisedLid, (0.55f, 0), (0.6f, 1))
                .ScaleY(raisedLid, (0, 0.1f), (0.58f, 0.1f), (0.85f, 1, Ease.OutBack)),
            new AnimationClip(Open).Fade(lid, (0, 0)).Fade(raisedLid, (0, 1)).Scale(chest, (0.9f, 1.025f), (1.8f, 1)));
    }
}

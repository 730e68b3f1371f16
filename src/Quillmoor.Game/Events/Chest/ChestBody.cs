/*
 * Builds a chest out of layered images and moves it with keyframed clips, each key being a time in
 * seconds and a value. The constructor stacks the parts and registers the clips, which all drive
 * the same widgets. Opening swaps the shut lid for the open one just before BurstTime, and the
 * clip for the opened chest sets that end state again, so it does not rely on the swap having
 * played. SetOpened gives the same two states without a clip.
 */
namespace Quillmoor.Game.Events;

/// <summary>One of the three chests: its bones and its four clips. At rest it is simply shut.</summary>
public sealed class ChestBody : Skeleton
{
    public const string APPEAR = "appear", IDLE_PRE_OPEN = "idle_pre_open", OPEN = "open", IDLE_OPENED = "idle_opened";

    /// <summary>When, in <see cref="OPEN"/>, the lid flies up.</summary>
    public const float BurstTime = 1.28f;

    /// <summary>Both lids fold about the line where they meet the box.</summary>
    static Vector2 Hinge => new(0.5f, 0.46f);

    /// <summary>
    /// Holds all but the glow, so that falls, shakes and squashes move the chest and leave the
    /// light in place.
    /// </summary>
    readonly Widget whole = new Widget().Fill();
    readonly Image glow = new("effects/glow") { Color = Look.Gold, Alpha = 0, Scale = new(1.7f) };
    readonly Image loot = new Image("events/chests/loot") { Alpha = 0 }.Fill();
    readonly Image lid, openLid;

    public ChestBody(TypeChest chest)
    {
        (lid, openLid) = (Part("lid"), Part("open"));
        lid.Pivot = Hinge;
        openLid.Pivot = Hinge;
        openLid.Alpha = 0;
        // Near the bottom edge, so the chest rocks and squashes on its foot and not about its
        // middle.
        whole.Pivot = new Vector2(0.5f, 0.07f);
        // Later parts are drawn over earlier ones: the body comes last, so the loot can rise from
        // behind it.
        this.With(glow.Fill(), whole.With(openLid, loot, lid, Part("body"))).WithClips(Appear(), Fidget(), Open(), Gleam());

        // Image names count from one above the enum value: value 0 loads "events/chests/1-lid".
        Image Part(string part) => new Image($"events/chests/{(int)chest + 1}-{part}").Fill();
    }

    /// <summary>Poses the chest without a clip, for use as a picture.</summary>
    public void SetOpened(bool opened)
    {
        lid.Alpha = opened ? 0 : 1;
        openLid.Alpha = loot.Alpha = 1 - lid.Alpha;
    }

    /// <summary>
    /// The fall lands at 0.34 and the squash is deepest at 0.4, followed by a bounce of 46 that
    /// lands at 0.7.
    /// </summary>
    AnimationClip Appear() => new AnimationClip(APPEAR)
        .Fade(whole, (0, 0), (0.12f, 1))
        .MoveY(whole, (0, 800), (0.34f, 0, Ease.InQuad), (0.42f, 0), (0.56f, 46, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
        .ScaleX(whole, (0, 0.85f), (0.32f, 0.9f), (0.4f, 1.16f), (0.56f, 0.97f), (0.72f, 1.05f), (0.85f, 1))
        .ScaleY(whole, (0, 1.1f), (0.32f, 1.1f), (0.4f, 0.8f), (0.56f, 1.04f), (0.72f, 0.94f), (0.85f, 1));

    AnimationClip Fidget() => new AnimationClip(IDLE_PRE_OPEN)
        .Rotate(whole, (0.5f, 0), (0.6f, 3), (0.72f, -3), (0.84f, 2), (0.96f, 0))
        .MoveY(lid, (0.5f, 0), (0.62f, 12), (0.74f, 0), (0.84f, 7), (0.96f, 0))
        .Fade(glow, (0.8f, 0.5f), (1.8f, 0));

    /// <summary>
    /// The shake swings to alternate sides and grows by half a degree a step, from -0.5 at 0.075 to
    /// 6 at 0.9, and is level again at 1. The open lid is fully visible at 1.24, before the shut
    /// one starts to fade at 1.26, so the box is not left without a lid; both are a tenth of their
    /// height by then or soon after, which hides the swap.
    /// </summary>
    AnimationClip Open() => new AnimationClip(OPEN)
        .Rotate(whole, [.. Enumerable.Range(1, 12).Select(i => new Keyframe(i * 0.075f, i % 2 == 0 ? i / 2f : -i / 2f)), (1, 0)])
        .ScaleX(whole, (0.8f, 1), (1.15f, 1.14f), (BurstTime, 0.94f), (1.7f, 1, Ease.OutBack))
        .ScaleY(whole, (0.8f, 1), (1.15f, 0.8f), (BurstTime, 1.12f), (1.7f, 1, Ease.OutBack))
        .ScaleY(lid, (1.17f, 1), (BurstTime, 0.1f, Ease.InQuad))
        .Fade(lid, (1.26f, 1), (BurstTime, 0))
        .ScaleY(openLid, (0, 0.1f), (1.24f, 0.1f), (1.5f, 1, Ease.OutBack))
        .Fade(openLid, (1.22f, 0), (1.24f, 1))
        .MoveY(loot, (0, -60), (1.24f, -60), (1.5f, 0, Ease.OutBack))
        .Fade(loot, (1.22f, 0), (1.24f, 1))
        .Fade(glow, (1.1f, 0.5f), (BurstTime, 1));

    /// <summary>
    /// The glow ends at the strength it began with, so a repeat shows no jump.
    /// </summary>
    AnimationClip Gleam() => new AnimationClip(IDLE_OPENED)
        .Fade(lid, (0, 0)).Fade(openLid, (0, 1)).Fade(loot, (0, 1))
        .Fade(glow, (0, 1), (1, 0.65f), (2, 1));
}

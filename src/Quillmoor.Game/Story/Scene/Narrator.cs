/*
 * Shows the narrator as a sad and a happy picture in one body, with a clip that rocks the body and
 * one that swaps the faces while the body hops.
 */
namespace Quillmoor.Game.Story;

/// <summary>Pip the hedgehog, who tells the story.</summary>
public sealed class Narrator : Skeleton
{
    public const string Happy = "Action_happy", Sad = "Action_sad";

    public Narrator()
    {
        // The happy picture starts transparent, so the sad face shows until a clip changes that.
        var (happy, sad) = (new Image("story/pip-happy") { Alpha = 0 }.Fill(), new Image("story/pip-sad").Fill());
        var body = new Widget().At(Anchor.Bottom).Sized(190, 186).With(sad, happy);
        this.Sized(190, 186).With(body).WithClips(
            new AnimationClip(Sad).Rotate(body, (0, -3), (1.6f, 3), (3.2f, -3)),
            new AnimationClip(Happy).Fade(happy, (0, 1)).Fade(sad, (0, 0)).Lasting(2.4f)
                .MoveY(body, (0.12f, 0), (0.32f, 20, Ease.OutQuad), (0.52f, 0, Ease.InQuad))
                .ScaleY(body, (0.12f, 0.93f), (0.3f, 1.04f), (0.56f, 0.95f), (0.7f, 1)));
    }
}

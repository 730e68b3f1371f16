/*
 * Offers fades and a text swap that play at once, and finds, plays, stops or removes animations
 * that already sit on an object. The fades share FadeTo, which builds on the Color creator. The
 * rest look through AllOn, which sees the object's direct children only.
 */
namespace Tollwick;

// Ready-made effects, and operations on all the animations of an object.
public sealed partial class UIAnimation
{
    public static void FadeIn<T>(T graphic, float duration, float delay = 0) where T : Widget, IGraphic =>
        FadeTo(graphic, 1, duration, delay);

    public static void FadeOut<T>(T graphic, float duration, float delay = 0) where T : Widget, IGraphic =>
        FadeTo(graphic, 0, duration, delay);

    /// <summary>Fades the old text out and the new one in.</summary>
    public static void SwapText(Label uiText, string text, float duration) =>
        FadeTo(uiText, 0, duration / 2, delay: 0).OnAnimationFinished += _ =>
        {
            // The text changes when the old one has faded out fully, so the switch isn't seen. A
            // duration of 0.4 gives 0.2 to each half.
            uiText.Text = text;
            FadeIn(uiText, duration / 2);
        };

    /// <summary>
    /// Gives the first match, or null when the object has no animation of this type.
    /// </summary>
    public static UIAnimation? GetAnimation(SceneObject targetGameObject, Type animType) =>
        AllOn(targetGameObject).FirstOrDefault(animation => animation.type == animType);

    /// <summary>
    /// Returns a new list, so playing or stopping its members can change the object's children
    /// without upsetting the loop.
    /// </summary>
    public static List<UIAnimation> GetAnimationsById(SceneObject targetGameObject, string id) =>
        [.. AllOn(targetGameObject).Where(animation => animation.id == id)];

    public static void PlayAllById(SceneObject targetGameObject, string animationId) =>
        GetAnimationsById(targetGameObject, animationId).ForEach(animation => animation.Play());

    public static void StopAllById(SceneObject targetGameObject, string animationId) =>
        GetAnimationsById(targetGameObject, animationId).ForEach(animation => animation.Stop());

    public static void DestroyAllAnimations(SceneObject targetGameObject)
    {
        foreach (var animation in AllOn(targetGameObject))
            animation.Remove();
    }

    static IEnumerable<UIAnimation> AllOn(SceneObject gameObject) => gameObject.Children.OfType<UIAnimation>();

    static UIAnimation FadeTo<T>(T graphic, float alpha, float duration, float delay) where T : Widget, IGraphic
    {
        // The end colour is the present one with another alpha, so the tint is kept. Style and
        // delay are set before Play so that they apply from the start.
        var animation = Color(graphic, graphic.Color.WithAlpha(alpha), duration);
        (animation.style, animation.startDelay) = (Style.EaseOut, delay);
        animation.Play();
        return animation;
    }
}

/*
 * Plays one overlay, an icon with an amount or a plain message, which either flies to a point or
 * rises and fades. Each motion method fills in the content, calls Begin to clear what the last run
 * left, then builds one unscaled sequence that ends in Free. The sequence moves childObj, while
 * the widget itself only tracks the followed object in OnUpdate, so the two movements add up.
 * Position must be set before a motion method is called, since Begin clamps it and measures the
 * follow offset from it.
 */
namespace Quillmoor.Game.Framework;

/// <summary>One pooled overlay. It stays where it was placed while its content moves, and frees itself by hiding.</summary>
public sealed partial class MoneyEffect(MoneyEffect.TypeMoveEffect type) : Widget
{
    public enum TypeMoveEffect { MoveToCome, FlyUp }

    const float QuickRise = 65, Blink = 0.1f, ScreenMargin = 32;

    SceneObject? objectFollow;
    Vector2 offsetFollow;

    public TypeMoveEffect typeMoveEffect => type;

    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        Helper.GetPointDistanceFromObject(distance, direction, fromPoint);

    public void SetUpMoveCome(Vector2 posCome, Item itemType, Action? actionCome, SceneObject? follow = null)
    {
        ShowItem(itemType, amount: "", Color.White);
        Begin(follow);
        PopIn(0.3f)
            .Append(childObj.TweenMove(posCome, 1).SetEase(Ease.InBack))
            .OnComplete(() =>
            {
                // Freed before the callback runs, so a callback that spawns another effect can
                // already take this view from the pool.
                Free();
                actionCome?.Invoke();
            });
    }

    public void SetMoveFlyUp(Item itemType, int value, Color color, SceneObject? follow = null) =>
        SetMoveFlyUp(itemType, Signed(value), color, follow);

    /// <summary>The same motion with an amount that is not a whole number, shown as it is written.</summary>
    public void SetMoveFlyUp(Item itemType, string value, Color color, SceneObject? follow = null)
    {
        ShowItem(itemType, value, color);
        RiseAndFade(popIn: 0.3f, rest: 0, distance: 250, rise: 3, fade: 3, follow);
    }

    public void SetMoveFlyUpCoinPlayer(Item itemType, string value, Color color, SceneObject? follow = null)
    {
        // A whole number gets its sign, so "5" is shown as "+5", while "2hours" does not parse and
        // is shown unchanged.
        ShowItem(itemType, int.TryParse(value, out int amount) ? Signed(amount) : value, color);
        RiseQuickly(rise: 1, follow);
    }

    /// <summary>The message stays still for <paramref name="rest"/> seconds before it rises.</summary>
    public void SetMoveTextFlyUp(string value, Color color, SceneObject? follow = null, float rest = 0)
    {
        ShowMessage(value, color);
        RiseAndFade(popIn: 0.2f, rest, distance: 180, rise: 1.5f, fade: 1.2f, follow);
    }

    public void SetMoveTextFlyUpTypePlayer(string value, Color color, SceneObject? follow = null)
    {
        ShowMessage(value, color);
        RiseQuickly(rise: 0.45f, follow);
    }

    public void SetSpriteIcon(Item itemType)
    {
        iconItem.Sprite = itemType.Icon;
        iconItem.SetActive(iconItem.Sprite is not null);
    }

    protected override void OnUpdate()
    {
        if (objectFollow.Alive() is { } followed)
            Position = followed.Position + offsetFollow;
    }

    static string Signed(int amount) => amount < 0 ? $"{amount}" : $"+{amount}";

    /// <summary>
    /// The fade is joined to the rise, so both start after the rest. With a rise of 1.5 and a fade
    /// of 1.2 seconds, the view is fully transparent for the last 0.3 seconds before Free hides it.
    /// </summary>
    void RiseAndFade(float popIn, float rest, float distance, float rise, float fade, SceneObject? follow)
    {
        Begin(follow, distance);
        PopIn(popIn)
            .AppendInterval(rest)
            .Append(Rise(distance, rise))
            .Join(this.TweenAlpha(0, fade))
            .OnComplete(Free);
    }

    /// <summary>
    /// Here the fade follows the rise and there is no pop-in: a rise of 0.45 takes 0.1 + 0.45 + 0.1
    /// = 0.65 seconds in all.
    /// </summary>
    void RiseQuickly(float rise, SceneObject? follow)
    {
        Begin(follow, QuickRise);
        Timeline().AppendInterval(Blink).Append(Rise(QuickRise, rise)).Append(this.TweenAlpha(0, Blink)).OnComplete(Free);
    }

    /// <param name="headroom">For a rising motion, how far it will rise; the view then keeps its whole way on screen.</param>
    void Begin(SceneObject? follow, float headroom = 0)
    {
        this.KillTweens();
        Alpha = 1;
        childObj.Scale = Vector2.One;
        childObj.AnchoredPosition = default;
        if (headroom > 0)
        {
            // With a child 60 high and a rise of 250, Y is held between 62 and the screen height
            // minus 312.
            var reach = childObj.Size / 2 + new Vector2(ScreenMargin);
            Position = Vector2.Clamp(Position, reach, Screen.Size - reach - new Vector2(0, headroom));
        }
        objectFollow = follow;
        // Measured after the clamp, or OnUpdate would move the view back to where it was before.
        offsetFollow = Position - (follow?.Position ?? default);
    }

    Sequence Timeline()
    {
        var timeline = this.Sequence();
        timeline.Unscaled();
        return timeline;
    }

    /// <summary>
    /// Call it after Begin, which would otherwise set the zero scale back to one and kill the new
    /// sequence.
    /// </summary>
    Sequence PopIn(float seconds)
    {
        childObj.Scale = Vector2.Zero;
        return Timeline().Append(childObj.TweenScale(1, seconds).SetEase(Ease.OutBack));
    }

    Tween Rise(float distance, float seconds) =>
        childObj.TweenAnchored(GetPointDistanceFromObject(distance, Vector2.UnitY, default), seconds);

    void Free()
    {
        objectFollow = null;
        SetActive(false);
    }
}

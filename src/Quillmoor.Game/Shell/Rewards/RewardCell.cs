namespace Quillmoor.Game.Shell;

/// <summary>A card with a reward's icon or animation above its amount.</summary>
public abstract class RewardCell : Widget
{
    const float AuraDegreesPerSecond = 30, AmountHeight = 84;

    protected readonly Widget animParent = new();
    protected readonly Image iconImg = new();

    readonly Label valueTxt = Look.Title();
    readonly Widget rotateObj = new();
    readonly Image aura = new("effects/rays") { Color = Look.Gold.WithAlpha(0.75f) };
    int value;

    /// <summary>The room round the icon.</summary>
    protected virtual float IconMargin => 26;

    /// <param name="iconSpr">The reward's icon.</param>
    /// <param name="value">The amount; 0 shows none.</param>
    /// <param name="rewardAnim">The template path of an animation.</param>
    /// <param name="isAnim">Whether the cell pops in.</param>
    public virtual void Init(Sprite? iconSpr, int value, string? rewardAnim = null, bool isAnim = true)
    {
        foreach (var previous in animParent.Children.ToArray())
            SimplePool.Despawn(previous);
        if (rewardAnim is not null)
        {
            var animation = animParent.Add(SimplePool.Spawn(rewardAnim));
            (animation.LocalPosition, animation.Scale) = (Vector2.Zero, Vector2.One);
        }
        iconImg.Sprite = iconSpr;
        iconImg.SetActive(iconSpr is not null);
        this.value = value;
        valueTxt.Text = value == 0 ? "" : $"{value}";
        valueTxt.SetActive(true);

        this.KillTweens();
        Scale = isAnim ? Vector2.Zero : Vector2.One;
        if (isAnim)
            this.TweenScale(1, 0.3f).SetEase(Ease.InBack).Unscaled().OnComplete(() => rotateObj.SetActive(true));
    }

    /// <summary>Empties and hides the cell.</summary>
    public void Init(int playerId)
    {
        iconImg.SetActive(false);
        valueTxt.SetActive(false);
        SetActive(false);
    }

    /// <summary>Counts the shown amount up to its double in about ten steps.</summary>
    public void MakeX2() => StartRoutine(CountUp(value, 2 * value, step: Math.Max(1, value / 10)));

    protected override SceneObject Layout() => new Box { ClipsChildren = true }.AsCard().Fill().With(
        new Widget().Inset(bottom: AmountHeight).With(
            rotateObj.Hidden().With(aura.Sized(400)),
            iconImg.Inset(IconMargin, IconMargin, IconMargin, IconMargin / 2),
            animParent),
        valueTxt.DockBottom(AmountHeight, gap: 10, sides: 12));

    protected override void OnUpdate() => aura.Rotation += AuraDegreesPerSecond * Time.Delta;

    IEnumerator<Wait> CountUp(int shown, int target, int step)
    {
        while (shown < target)
        {
            shown = Math.Min(shown + step, target);
            valueTxt.Text = $"{shown}";
            valueTxt.Swell(1.1f, 0.01f);
            yield return Wait.Seconds(0.02);
        }
    }
}

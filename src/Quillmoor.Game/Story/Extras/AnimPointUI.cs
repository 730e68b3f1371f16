/*
 * Counts a level's points over from one label to the other. UpdatePointUI takes the final total,
 * starts the display below it by what DataLevelSave.PointLevel still holds, and moves two points
 * with each star until the total is reached.
 */
namespace Quillmoor.Game.Story;

/// <summary>Moves a level's points into the total, a flying star for every two.</summary>
public sealed class AnimPointUI : Widget
{
    const int PointsPerStar = 2;

    public readonly Label txtPoint = Look.Heading();

    readonly Label txtCurrentPointLevel = Look.Heading();
    readonly Image icon = Look.Icon("trophy", 72), iconPointLevel = Look.Icon("star", 72);

    public IEnumerator<Wait> UpdatePointUI(int point)
    {
        // With a total of 100 and 5 level points, the count starts at 95.
        int shown = Math.Max(0, point - DataLevelSave.PointLevel);
        ShowPoints(shown);
        this.Pop();
        yield return Wait.Seconds(0.7);
        // From 95 it goes 97, 99, 101: three stars, one point too far, which the last ShowPoints
        // puts back to 100.
        while (shown < point)
        {
            shown += PointsPerStar;
            DataLevelSave.PointLevel -= PointsPerStar;
            var star = Add(Look.Icon("star", 56));
            (star.Position, star.Alpha) = (iconPointLevel.Position, 0.3f);
            star.TweenAlpha(1, 0.6f);
            star.TweenJump(icon.Position, 96, 0.8f).OnComplete(star.Destroy);
            // Shorter than the star's 0.8 second flight, so several are in the air together.
            yield return Wait.Seconds(0.3);
            icon.Swell(1.1f, 0.1f);
            txtPoint.Swell(1.2f, 0.1f);
            ShowPoints(shown);
        }
        ShowPoints(point);
    }

    protected override SceneObject Layout() => Look.Row(
        Look.Pill(Look.White, iconPointLevel, txtCurrentPointLevel),
        Look.Pill(Look.White, icon, txtPoint));

    void ShowPoints(int total)
    {
        txtPoint.Text = $"{total}";
        txtCurrentPointLevel.Text = $"{Math.Max(0, DataLevelSave.PointLevel)}";
    }
}

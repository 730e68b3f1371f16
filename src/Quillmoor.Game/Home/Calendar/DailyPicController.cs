namespace Quillmoor.Game.Home;

/// <summary>The daily tab: today's picture, and under it the year so far. Every year shows the same pictures.</summary>
public sealed class DailyPicController : Widget
{
    const float TodaySize = 340;

    /// <summary>The pictures of today and of the days before it.</summary>
    public readonly List<PictureInformation> picsDaily = [];

    readonly Column content = new() { Spacing = 16, Padding = new Padding(Look.Margin, 8, Look.Margin, Look.Gap) };
    readonly Label txtDateNow = Look.Strong(size: 64, align: TextAlign.Left);
    readonly ElementPic today = new();

    // Not left to a hook: the tab may never have been shown when others ask for its pictures.
    public DailyPicController() => instance = this;

    public static DailyPicController? instance { get => field.Alive(); private set; }

    public void InitDailyPic()
    {
        var now = Clock.Now;
        today.InitPic(null);
        foreach (var month in Hub.dataPicDaily.CategoryInfos.Values)
        {
            // Months still to come are dated too: my work lists what was painted in them last year.
            int day = 0;
            var pictures = month.BuildPictures(picture => (picture.monthId, picture.day) = (month.Id, ++day));
            if (month.Id < now.Month)
                InitMonthly(month, pictures);
            else if (month.Id == now.Month)
                InitCurrentMonth(month, pictures, now.Day);
        }
    }

    protected override SceneObject Layout() => new ScrollView(content.With(
        new Row { Color = Look.Apricot.Lighter(0.55f), Radius = Look.CardRadius + 16, Padding = Look.Gap, Spacing = 44 }.With(
            today.Sized(TodaySize),
            new Column { Align = Anchor.Left, Spacing = 4 }.Flexible().With(
                Look.Body("Today's picture", TextAlign.Left),
                txtDateNow,
                new Widget().Height(Look.Gap),
                Look.MainButton("Paint", today.SelectPic).WithIcon(Look.Glyph("brush", 52, Look.White)).Width(320))))).Fill();

    void InitCurrentMonth(CategoryInfo month, List<PictureInformation> pictures, int day)
    {
        InitMonthly(month, [.. pictures.Take(day - 1)]).ClickBtn();
        txtDateNow.Text = $"{month.displayName} {day}";
        if (pictures.ElementAtOrDefault(day - 1) is not { } picture)
            return;
        picsDaily.Add(picture);
        today.InitPic(picture);
    }

    TextDaily InitMonthly(CategoryInfo month, List<PictureInformation> pastDays)
    {
        picsDaily.AddRange(pastDays);
        var block = new MonthlyElement(pastDays).Hidden();
        var header = new TextDaily(month, pastDays.Count, block);
        content.With(header, block);
        return header;
    }
}

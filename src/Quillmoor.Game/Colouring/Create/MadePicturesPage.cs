/*
 * Lays out one scrolling grid in which the starter buttons come first and the made pictures
 * follow. A derived page supplies Starters and passes its stored pictures to InitPic when it
 * starts; later ones arrive through AddItem. Starters is read again every frame, so a page must
 * keep the list it builds and not make new buttons each time.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>A page of the create tab: the ways to make a picture, then the pictures made, newest first.</summary>
public abstract class MadePicturesPage : Widget
{
    const float TitleHeight = 128;

    readonly Grid contentPic = new(3) { Spacing = Look.Gap };
    readonly Widget advice, empty;
    readonly string title;

    protected MadePicturesPage(string title, string advice, Widget empty)
    {
        this.title = title;
        this.advice = Look.Note(advice);
        this.empty = empty;
    }

    /// <summary>The first cells of the list.</summary>
    protected abstract IReadOnlyList<Button> Starters { get; }

    public void AddItem(string pictureText) => AddItem(new PictureInformation(pictureText));

    protected static Button Starter(string icon, string caption, Color tint, Action onClick) =>
        new Button(onClick) { Color = tint.Lighter(0.8f), Radius = Look.CardRadius, OutlineColor = tint, OutlineWidth = 5 }
            .With(new Column { Spacing = 10 }.Fill().With(Look.Icon(icon, 150), Look.Strong(caption)));

    /// <summary>
    /// Each picture goes in ahead of the one before, so the oldest must come first: A, B, C ends up
    /// as C, B, A.
    /// </summary>
    protected void InitPic(IEnumerable<PictureInformation> pictures)
    {
        foreach (var picture in pictures)
            AddItem(picture);
    }

    protected override SceneObject Layout() => new Widget().Fill().With(
        new Widget().DockTop(TitleHeight, sides: Look.Margin).With(
            Look.Title(title),
            Look.RoundButton("back", () => DesignerController.instance?.Back()).At(Anchor.Left)),
        new ScrollView(new Column { Spacing = 36, Padding = new Padding(Look.Margin, 16, Look.Margin, Look.Gap) }
            .With(contentPic.With(Starters), advice, empty)).Inset(top: TitleHeight, bottom: HelpStory.Clearance));

    protected override void OnLateUpdate()
    {
        // Counted each frame, so no caller has to report a change: with two starters, two children
        // mean an empty list.
        empty.SetActive(contentPic.Children.Count == Starters.Count);
        advice.SetActive(!empty.ActiveSelf);
    }

    void AddItem(PictureInformation picture)
    {
        var cell = contentPic.Add(new ElementPic());
        cell.InitPic(picture);
        cell.SiblingIndex = Starters.Count;
    }
}

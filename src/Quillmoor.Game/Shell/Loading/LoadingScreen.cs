namespace Quillmoor.Game.Shell;

/// <summary>The scene "Loading": it brings the hub to life and shows how far the hub's start has come.</summary>
public sealed class LoadingScreen : Canvas
{
    readonly Meter progressBar = Bar();
    readonly Label txtProgress = Caption("0%");

    internal static Meter Bar() => new Meter(Look.White, Look.Apricot).Fill(8);

    internal static Label Caption(string text) => Look.Heading(text);

    /// <summary>The look that every loading screen shares.</summary>
    internal static Widget Backdrop(Meter bar, Label caption) => new Widget().Fill().With(
        new Image("brand/loading") { Fit = ImageFit.Cover }.Fill(),
        new Image("brand/logo").Sized(860, 559).CenteredAt(Anchor.Center, y: 370),
        new Box().AsCard(Box.Round).Sized(720, 56).CenteredAt(Anchor.Center, y: -510).With(bar),
        caption.Sized(720, 70).CenteredAt(Anchor.Center, y: -592));

    protected override SceneObject Layout() => Backdrop(progressBar, txtProgress);

    protected override void OnCreate()
    {
        // This screen has time to spare, once it is itself on show.
        After(Wait.RealSeconds(0.2), () =>
        {
            WarmUp.Start(typeof(LoadingScreen).Assembly);
            ShippedPictures.Check();
        });
        Scenes.Persistent.Add(new GameController());
    }

    protected override void OnLateUpdate()
    {
        float progress = Hub.timer;
        if (progress == progressBar.Value)
            return;
        progressBar.Value = progress;
        txtProgress.Text = $"{MathF.Round(progress * 100)}%";
    }
}

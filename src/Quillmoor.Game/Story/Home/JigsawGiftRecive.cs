namespace Quillmoor.Game.Story;

/// <summary>Announces the pieces that finished pictures have earned, and flies them to the home screen's story panel.</summary>
/// <param name="panel">Where they land.</param>
/// <param name="txtBrush">The top bar's counter of pieces.</param>
public sealed class JigsawGiftRecive(HelpStory panel, Label txtBrush) : Widget
{
    const float LaunchInterval = 0.2f, Flight = 1.5f, Dip = -300, PieceSize = 240;

    /// <summary>The home screen is blocked meanwhile, so the last flight carries all that are left.</summary>
    const int MostFlights = 20;

    readonly Widget anim = new();
    readonly Label txtNumber = Look.OverArt(size: 84);
    readonly Image posJigsaw = Look.Icon("piece", PieceSize);
    bool click;
    int shown;

    /// <param name="callback">Runs when the delivery is over.</param>
    public IEnumerator<Wait> Init(Action callback)
    {
        txtNumber.Text = $"x{DataChapterSave.CurrentJigsaw}";
        this.Pop(from: 0);
        yield return Wait.Seconds(1);
        if (!click)
            yield return Wait.For(Play(callback));
    }

    public IEnumerator<Wait> Play(Action callback)
    {
        click = true;
        txtNumber.SetActive(false);
        posJigsaw.SetActive(false);
        anim.TweenScale(0, 1);

        ShowCount(Math.Max(0, DataChapterSave.TotalJigsaw));
        int earned = DataChapterSave.CreditEarnedJigsaw();
        panel.InitHelp(DataStoryUI.Shipped.Current, inFlight: earned);
        if (DataChapterSave.TotalJigsaw >= UseProfile.MinJigsawHelpNeed)
            panel.iconHelp.SetActive(true);
        int flights = Math.Min(earned, MostFlights);
        for (int i = 1; i <= flights; i++)
        {
            Launch(i < flights ? 1 : earned - i + 1, isLast: i == flights);
            yield return Wait.Seconds(LaunchInterval);
        }
        yield return Wait.Seconds(1.1);
        callback();
    }

    protected override SceneObject Layout() => new Widget().With(
        anim.With(
            new Image("effects/glow") { Color = Look.White }.Sized(760),
            Look.Rays(680),
            Look.Pill(Look.Plum, Look.Strong("For your story", Look.HeadingSize, Look.White)).CenteredAt(Anchor.Center, y: 200)),
        posJigsaw,
        txtNumber.CenteredAt(Anchor.Center, y: -190));

    /// <summary>An interrupted delivery is over: its pieces are either in the wallet or still waiting.</summary>
    protected override void OnHide() => Destroy();

    void Launch(int pieces, bool isLast)
    {
        var piece = Add(Look.Icon("piece", PieceSize));
        panel.SetActive(true);
        piece.TweenScale(0.2f, 0.6f);
        // Beside some tabs the panel is off the screen.
        piece.TweenJump(panel.isShow ? panel.posIconJig.Position : txtBrush.Position, Dip, Flight).OnComplete(() =>
        {
            panel.posIconJig.Swell(1.1f, 0.1f);
            panel.txtJigsaw.Swell(1.2f, 0.1f);
            txtBrush.Swell(1.2f, 0.1f);
            panel.UpdateFillProgress(pieces);
            ShowCount(isLast ? DataChapterSave.TotalJigsaw : shown + 1);
            if (isLast)
                Destroy();
            else
                piece.Destroy();
        });
    }

    void ShowCount(int count)
    {
        shown = count;
        panel.txtJigsaw.Text = txtBrush.Text = $"{count}";
    }
}

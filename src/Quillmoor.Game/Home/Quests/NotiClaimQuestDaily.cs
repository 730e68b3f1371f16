namespace Quillmoor.Game.Home;

/// <summary>The banner that slides in when a quest is complete, and leads to its gift.</summary>
[Template(PathPrefabs.NOTI_CLAIM_DAILY_QUEST)]
public sealed class NotiClaimQuestDaily : BaseBox<NotiClaimQuestDaily>
{
    const float ShownSeconds = 5.5f, SlideSeconds = 0.4f;
    const float ShownY = -12, HiddenY = 180;

    /// <summary>Above any likely pile of popups: finishing a picture opens some at the very moment of the banner.</summary>
    const int Order = 1000;

    readonly Label txtQuest = Look.Body(align: TextAlign.Left);
    readonly Button anim = new() { Give = 0.03f, Name = "questBanner" };
    Routine? selfClose;
    Quest? quest;

    /// <summary>It closes by itself, so on the stack it would take off the entry of whatever opened after it.</summary>
    public NotiClaimQuestDaily() => (isNotStack, Sorting) = (true, new Sorting(SortingLayer.Popup, Order));

    public static NotiClaimQuestDaily Setup(Quest quest)
    {
        var banner = Setup();
        banner.quest = quest;
        return banner;
    }

    public override void Show()
    {
        base.Show();
        if (quest is not null)
            InitNoti(quest);
    }

    public void InitNoti(Quest quest)
    {
        txtQuest.Text = quest.quest;
        selfClose?.Stop();
        selfClose = After(ShownSeconds, Close);
        anim.KillTweens();
        anim.AnchoredPosition = new Vector2(0, HiddenY);
        anim.TweenAnchoredY(ShownY, SlideSeconds).SetEase(Ease.OutBack).Unscaled();
        anim.TweenAnchoredY(HiddenY, SlideSeconds).SetEase(Ease.InBack).SetDelay(ShownSeconds - SlideSeconds);
    }

    public void ClickNoti()
    {
        Close();
        PopupDailyQuest.Setup().ShowWithClick();
    }

    protected override SceneObject Layout()
    {
        anim.Clicked = ClickNoti;
        anim.OutlineColor = Look.Green;
        anim.OutlineWidth = 6;
        // In the header, between its corner buttons: there it hides a title, and never the picture or a dialog.
        return anim.AsCard(44).At(Anchor.Top, 0, HiddenY).Sized(780, 136).With(
            new Row { Spacing = Look.Gap, Padding = (28, 0) }.Fill().With(
                Look.Icon("gift", 96),
                new Column().Flexible().With(Look.Strong("Quest complete!", Look.CaptionSize, align: TextAlign.Left), txtQuest),
                Look.Pill(Look.Green, Look.Strong("Claim", color: Look.White)).Height(76)));
    }
}

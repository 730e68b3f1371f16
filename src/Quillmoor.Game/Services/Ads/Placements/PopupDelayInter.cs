namespace Quillmoor.Game.Services;

/// <summary>The ad break: a second's warning before an interstitial, with a gem for the player's patience.</summary>
[Template(PathPrefabs.POPUP_DELAY_INTER)]
public sealed class PopupDelayInter : BaseBox<PopupDelayInter>
{
    const float BreakSeconds = 1;

    readonly Meter progress = Look.Bar(Look.Apricot);
    Action? actionShowAds;
    float timer;

    public static bool IsRunning => instance is { isCoolDownShowAds: true };

    bool isCoolDownShowAds => actionShowAds is not null;

    public void Show(Action actionShowAds)
    {
        // A caller's next step hangs on the break, so no scene load may take it away.
        KeepAcrossScenes();
        this.actionShowAds = actionShowAds;
        timer = 0;
        progress.Value = 0;
        Show();
    }

    public override void Close()
    {
        base.Close();
        GameData.Gem++;
        if (UIGameController.instance is { ActiveInHierarchy: true } board)
            board.ReciveGift(1);
        else
            this.PostEvent(EventID.CHANGE_VALUE_GEM);
        Once.Take(ref actionShowAds)?.Invoke();
    }

    protected override SceneObject Layout() => Look.Dialog("Ad break",
        Look.Row(Look.Body("A gem for your patience"), Look.Pill(Look.White, Look.Icon("gem", 60), Look.Strong("+1"))),
        progress).Hero("coffee");

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        progress.Value = timer / BreakSeconds;
        if (timer >= BreakSeconds)
            CloseIfOpen();
    }
}

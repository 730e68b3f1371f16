namespace Quillmoor.Game.Colouring;

// Blink mode makes the painted cells twinkle. It comes with a blink picture; for any other it costs a video a visit.
public sealed partial class GamePlayControl
{
    readonly Particles particle = Look.Twinkle().Fill().Hidden();

    /// <summary>Blink mode is unlocked for this visit.</summary>
    public bool isBlinkInGame { get; private set; }

    /// <summary>Blink mode is on.</summary>
    public bool isLastBlinkInGame { get; private set; }

    public void BtnClickOnBlink()
    {
        if (isBlinkInGame)
            OnBlink();
        else
            Hub.admobAds.ShowVideoReward(OnBlink, ShowFail, actionType: ActionWatchVideo.OnBlink, level: picture.Id);
    }

    public void OnBlink()
    {
        isBlinkInGame = true;
        SetBlink(true);
    }

    public void OffBlink()
    {
        if (!StoryMode.IsOn)
            SetBlink(false);
    }

    public void OffParticle() => ShowSparkles(false);

    public void ShowFail() => Toast.NoVideo();

    void StartBlink()
    {
        if (picture.IsBlink)
            OnBlink();
        else
            OffBlink();
    }

    void SetBlink(bool on)
    {
        isLastBlinkInGame = on;
        ui.ShowBlink(on, isUnlocked: isBlinkInGame);
        ShowSparkles(on && !picture.Completed);
    }

    void ShowSparkles(bool show)
    {
        particle.SetActive(show);
        numberColoring.meshBlink.SetActive(show);
    }
}

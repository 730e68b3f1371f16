namespace Quillmoor.Game.Services;

/// <summary>
/// A house ad that covers the game and stops its time. A video can be left at once but counts only when watched; the
/// others can be closed after a second. Left alone, each closes by itself.
/// </summary>
public sealed partial class HouseFullScreenAd : Canvas
{
    public const string CloseButton = "closeAd";

    const float StillSeconds = 1, VideoSeconds = 3, SelfCloseSeconds = 6;

    readonly Promo promo;
    readonly Action clicked;
    readonly Action<bool> closed;
    float shownFor, resumeScale;

    internal HouseFullScreenAd(AdFormat format, Promo promo, Action clicked, Action<bool> closed) : base(SortingLayer.System, 10)
    {
        (Format, this.promo, this.clicked, this.closed) = (format, promo, clicked, closed);
        painting = new SelfPaintingPicture(promo.Pictures.FirstOrDefault());
        TakesPointer = true;
    }

    public AdFormat Format { get; }
    public bool IsVideo => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
    public bool IsWatched => shownFor >= Length;

    float Length => IsVideo ? VideoSeconds : StillSeconds;

    protected override void OnShow()
    {
        StopGameTime();
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        StopGameTime();
        if (shownFor >= SelfCloseSeconds)
        {
            Close();
            return;
        }
        var wasWatched = IsWatched;
        shownFor += Time.RealDelta;
        if (wasWatched)
            return;
        ShowProgress();
        if (IsWatched)
            Celebrate();
    }

    // Every frame, because the game starts its clock again when the window is restored.
    void StopGameTime()
    {
        if (Time.Scale != 0)
            (resumeScale, Time.Scale) = (Time.Scale, 0);
    }

    void ShowProgress()
    {
        painting.Progress = progress.Value = shownFor / Length;
        btnClose.SetActive(IsVideo || IsWatched);
        btnDone.SetActive(IsWatched);
        waiting.SetActive(!IsWatched);
        txtWait.Text = IsVideo ? $"Reward in {MathF.Ceiling(Length - shownFor)}" : "One moment";
    }

    void Celebrate()
    {
        confetti.Burst(40);
        card.Pop(1.05f);
    }

    void Close()
    {
        Time.Scale = resumeScale;
        SetActive(false);
        Destroy();
        closed(IsWatched);
    }
}

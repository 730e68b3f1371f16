namespace Quillmoor.Platform;

/// <summary>Draws the house ads. The game implements it, since they show its pictures in its own look.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the game and stops its time. False when another ad already does.</summary>
    /// <param name="format">A full-screen format.</param>
    /// <param name="clicked">The player tapped the ad itself.</param>
    /// <param name="closed">The ad is gone; the argument tells whether it was watched to its end.</param>
    bool ShowFullScreen(AdFormat format, Action clicked, Action<bool> closed);

    void ShowBanner(AdFormat format, Action clicked);

    void HideBanner(AdFormat format);

    NativeAdContent NextNative();
}

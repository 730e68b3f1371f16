using Display = Quillmoor.Engine.Screen;

namespace Tollwick;

/// <summary>Fills its parent and, if asked to, keeps clear of the display's cut-outs.</summary>
public class AdjustRectTransformForSafeArea : UIMonoBehaviour
{
    public AdjustRectTransformForSafeArea() => this.Fill();

    public bool adjustForSafeArea { get; init; }

    /// <summary>The kit shows no banner, so on its own this only takes any margins away.</summary>
    public bool adjustForBannerAd { get; init; }

    protected override void OnStart()
    {
        if (adjustForSafeArea)
            this.Inset(top: Display.Height - Display.SafeArea.Top, bottom: Display.SafeArea.Y);
        else if (adjustForBannerAd)
            this.Fill();
    }
}

namespace Quillmoor.Game;

/// <summary>Its parent's room down to the banner. It takes the banner's strip too, from the moment ads are removed.</summary>
public sealed class AboveAdStrip : Widget
{
    float placedFoot;

    public AboveAdStrip() => Place();

    /// <summary>What is kept free at the foot of the screen. A VIP keeps the strip: the collapsible banner still shows.</summary>
    public static float Foot => UseProfile.IsRemoveAds ? 12 : Look.AdStripHeight;

    protected override bool IsAwake => placedFoot != Foot;

    protected override void OnUpdate() => Place();

    void Place() => this.Inset(bottom: placedFoot = Foot);
}

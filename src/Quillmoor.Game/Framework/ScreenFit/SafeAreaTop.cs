namespace Quillmoor.Game.Framework;

/// <summary>A panel that fills its parent, except that its top edge keeps below the screen's cut-out.</summary>
public sealed class SafeAreaTop : Widget
{
    public SafeAreaTop() => this.Fill();

    protected override void OnCreate() => this.Inset(top: Size.Y * (Screen.Height - Screen.SafeArea.Top) / Screen.Height);
}

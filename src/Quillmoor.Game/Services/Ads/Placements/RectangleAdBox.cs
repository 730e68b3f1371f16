namespace Quillmoor.Game.Services;

/// <summary>A popup that asks for the medium-rectangle ad while it is open.</summary>
public abstract class RectangleAdBox<T> : BaseBox<T> where T : RectangleAdBox<T>
{
    public override void Show()
    {
        base.Show();
        Hub.admobAds.ShowMRec();
    }

    public override void Close()
    {
        base.Close();
        Hub.admobAds.HideMRec();
    }
}

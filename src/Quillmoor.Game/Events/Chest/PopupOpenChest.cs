namespace Quillmoor.Game.Events;

/// <summary>A plain chest that takes two taps. No screen opens it: they all use <see cref="OpenChestBox"/>.</summary>
public sealed class PopupOpenChest : BaseBox
{
    readonly TextButton txtClaim = Look.MainButton("Tap to claim");
    bool isClaim;

    public static PopupOpenChest? instance { get => field.Alive(); private set; }

    public static PopupOpenChest Setup(ListGift dataGift) => instance ??= Scenes.Spawn(new PopupOpenChest());

    public void TapToClaim()
    {
        isClaim = !isClaim;
        if (isClaim)
            txtClaim.Caption = "Tap to continue";
        else
            Close();
    }

    protected override void OnAwake() => txtClaim.Clicked = TapToClaim;

    protected override SceneObject Layout() => Look.Dialog("A gift for you!", txtClaim).Hero("chest_open");
}

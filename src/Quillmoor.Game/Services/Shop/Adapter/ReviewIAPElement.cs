namespace Quillmoor.Game.Services;

/// <summary>The pack that the browser is on.</summary>
public sealed class ReviewIAPElement : Widget
{
    readonly Image iconPack = Look.Icon("shop", 280);
    readonly Label namePack_Txt = Look.Heading("No packs on sale");

    public void Init(ReviewIAPController.ReviewData? data)
    {
        if (data is null)
            return;
        iconPack.Sprite = data.iconPack ?? iconPack.Sprite;
        namePack_Txt.Text = data.namePack;
    }

    protected override SceneObject Layout() => Look.Column(iconPack, namePack_Txt);
}

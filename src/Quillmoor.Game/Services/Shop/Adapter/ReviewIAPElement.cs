/*
 * Draws the icon and name it is given, and falls back to the shop icon and a notice when there is
 * no pack.
 */
namespace Quillmoor.Game.Services;

/// <summary>The pack that the browser is on.</summary>
public sealed class ReviewIAPElement : Widget
{
    readonly Image iconPack = new Image().Sized(280);
    readonly Label namePack_Txt = Look.Heading();

    public void Init(ReviewIAPController.ReviewData? data)
    {
        iconPack.Sprite = data?.iconPack ?? Sprite.Load("icons/shop");
        namePack_Txt.Text = data?.namePack ?? "No packs on sale";
    }

    protected override SceneObject Layout() => Look.Column(iconPack, namePack_Txt);
}

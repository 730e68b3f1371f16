/*
 * Assembles a farm item from its spot: a grey sketch, the coloured artwork over it, and a holder
 * for the picture's cell on top. Parts picks the images by the spot's motion, and IdleClip
 * animates those same images by index. The order within Parts is therefore a contract between the
 * two, as well as the drawing order.
 */
namespace Quillmoor.Game.Events;

public sealed partial class FarmItemUI_EventFarmBuilding
{
    const string Idle = "idle";

    /// <summary>Keeps the cell easy to hit on the zoomed-out map.</summary>
    const float CellScale = 1.5f;

    /// <summary>The images of the finished artwork, back to front.</summary>
    public readonly IReadOnlyList<Image> itemRectList;

    readonly FarmSpot spot;
    readonly Skeleton artwork = new Skeleton().Fill();
    readonly Widget sketch = new Widget().Fill();
    readonly Widget cellHolder = new() { Scale = new Vector2(CellScale) };

    public FarmItemUI_EventFarmBuilding(FarmSpot spot)
    {
        (this.spot, Name) = (spot, spot.Art);
        // Must be set before the next statement, since IdleClip reads the list.
        itemRectList = Parts();
        artwork.With(itemRectList).WithClips(IdleClip());
        // A second call makes separate images, so the sketch can be greyed and hidden without
        // touching the artwork.
        foreach (var part in Parts())
            sketch.Add(part).Sprite = part.Sprite?.Grey;
        // The spot marks the middle of the item's foot: with X 500, Y 800 and Side 200, the square
        // starts at 400, 600.
        this.InArt(spot.X - spot.Side / 2, spot.Y - spot.Side, spot.Side, spot.Side).With(sketch, artwork, cellHolder);
    }

    /// <summary>From the left edge of the land.</summary>
    public float MapX => spot.X;

    static ElementPic NewCell() => new ElementPic { OutlineColor = Look.Apricot, OutlineWidth = 4 }.Miniature().With(
        new Box(Look.Green, Box.Round) { OutlineColor = Look.White, OutlineWidth = 3 }
            .CenteredAt(Anchor.BottomRight, -4, 4).Sized(38).With(Look.Glyph("brush", 24, Look.White)));

    /// <summary>
    /// The default pivot lies near the bottom centre, so an item sways and stretches from its foot.
    /// The dog's tail and head pass their own joints.
    /// </summary>
    static Image Part(string art, float pivotX = 0.5f, float pivotY = 0.07f)
    {
        var part = new Image(Sprite.Load("farm/items/" + art).Streamed).Fill();
        part.Pivot = new Vector2(pivotX, pivotY);
        return part;
    }

    Image[] Parts() => spot.Motion switch
    {
        FarmMotion.Dog => [Part("dog_tail", 0.66f, 0.2f), Part(spot.Art), Part("dog_head", 0.5f, 0.48f)],
        FarmMotion.Windmill =>
            [Part(spot.Art), Part("windmill_sails").CenteredAt(new Vector2(0.5f, 0.65f)).Sized(spot.Side * 0.75f)],
        _ => [Part(spot.Art)],
    };

    AnimationClip IdleClip()
    {
        var clip = new AnimationClip(Idle);
        // The indices follow Parts: sails are 1, and the dog's tail is 0 and its head 2. The
        // tail's 16 beats alternate between 16 and 0 degrees every 0.2 seconds, ending at 0 after
        // 3.2 seconds, so the loop closes without a jump.
        return spot.Motion switch
        {
            FarmMotion.Sway => clip.Rotate(itemRectList[0], (1.6f, 2), (3.2f, 0)),
            FarmMotion.Breathe => clip.ScaleY(itemRectList[0], (1.2f, 1.035f), (2.4f, 1)),
            FarmMotion.Windmill => clip.Rotate(itemRectList[1], (3, -90, Ease.Linear)),
            FarmMotion.Dog => clip
                .Rotate(itemRectList[0], [.. Enumerable.Range(1, 16).Select(beat => new Keyframe(beat * 0.2f, beat % 2 * 16))])
                .Rotate(itemRectList[2], (0.8f, 0), (1.2f, 9, Ease.OutBack), (2.2f, 9), (2.7f, 0)),
            _ => clip,
        };
    }
}

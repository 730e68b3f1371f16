namespace Quillmoor.Game.Colouring;

/// <summary>A cell of one of the album's lists.</summary>
public abstract class AlbumElement(Decoration entry) : Button
{
    readonly Box selection = new Box { OutlineColor = Look.Green, OutlineWidth = 8, Radius = 28 }.Hidden();

    protected abstract bool IsSelected { get; }

    public void ShowSelection() => selection.SetActive(IsSelected);

    protected override SceneObject Layout()
    {
        (Color, Radius) = (Look.Paper, 28);
        // A price is only ever shown: nothing charges it.
        var btnBuy = Look.Pill(Look.Sky, Look.Icon("gem", 36), Look.Strong($"{entry.prices}", Look.SmallSize, Look.White));
        btnBuy.SetActive(entry.prices != 0);
        return new Widget().Fill().With(
            new Image(entry.sprite).Named("icon").Fill(16),
            btnBuy.At(Anchor.Bottom),
            selection.Fill().With(Look.Tick(56).At(Anchor.BottomRight)));
    }
}

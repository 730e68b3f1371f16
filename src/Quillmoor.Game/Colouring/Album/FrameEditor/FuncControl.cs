namespace Quillmoor.Game.Colouring.FrameEditor;

/// <summary>Shows one of the editor's three lists at a time.</summary>
public sealed class FuncControl(Widget FrameScroll, Widget BGScroll, Widget StickersScroll) : SceneObject
{
    public void OnFrame() => ShowOnly(FrameScroll);
    public void OnBG() => ShowOnly(BGScroll);
    public void OnStickers() => ShowOnly(StickersScroll);

    protected override void OnStart() => OnBG();

    void ShowOnly(Widget shown)
    {
        foreach (var list in (Widget[])[FrameScroll, BGScroll, StickersScroll])
            list.SetActive(list == shown);
    }
}

/// <summary>A list whose square cells take their size from the height of its parent.</summary>
public sealed class cellSizeController(int columns) : Grid(columns)
{
    const float ShareOfParent = 0.65f;

    protected override void OnStart() => CellSize = new Vector2(ShareOfParent * ((Parent as Widget)?.Size.Y ?? Screen.Height));
}

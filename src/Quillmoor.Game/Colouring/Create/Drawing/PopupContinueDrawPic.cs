namespace Quillmoor.Game.Colouring;

/// <summary>What a long press on a drawing offers: to go on with it, or to delete it.</summary>
[Template(PathPrefabs.POPUP_CONTINUE_DRAW)]
public sealed class PopupContinueDrawPic : BaseBox<PopupContinueDrawPic>
{
    public readonly Image imgPic = new();
    public Action? OnClickContinue, OnClickDelete;

    public string Id { get; private set; } = "";

    public static PopupContinueDrawPic Setup(string id)
    {
        var popup = Setup();
        popup.Id = id;
        return popup;
    }

    public void BtnContinue()
    {
        // First, because continuing may put an ad break on top of the stack.
        Close();
        OnClickContinue?.Invoke();
    }

    public void DeletePic()
    {
        if (MadePictures.DeleteDrawing(Id))
            OnClickDelete?.Invoke();
        Close();
    }

    protected override SceneObject Layout() => Look.Dialog("Your drawing",
            new Box().AsCard().Sized(560).With(imgPic.Fill(32)),
            Look.Buttons(
                new TextButton("Delete", Look.Rose, Look.White, DeletePic).WithIcon(Look.Glyph("trash", 48, Look.White)),
                Look.MainButton("Continue", BtnContinue)))
        .Closable(Close);
}

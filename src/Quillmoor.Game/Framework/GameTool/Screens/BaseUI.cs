namespace GameTool;

/// <summary>The layers of the kit's canvas, back to front.</summary>
public enum eUIType { Menu, Popup, AlwaysOnTop }

public enum eUIName { None, StoryLevelMenu, NotEnoughPiecesPopup }

/// <summary>A screen of the <see cref="CanvasManager"/>. It fills its layer.</summary>
public class BaseUI : Widget
{
    public BaseUI() => this.Fill();

    public eUIType uiType { get; init; }
    public eUIName uiName { get; internal set; }

    /// <summary>Fills the screen from the arguments of each push.</summary>
    public virtual void Init(params object[] args) { }

    public virtual void Pop() => CanvasManager.Instance?.Pop(this);
}

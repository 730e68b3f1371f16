namespace Tollwick;

/// <summary>A tab for a debug console.</summary>
public abstract class DebugConsoleItem : Widget
{
    public abstract string GetTabName();

    public virtual void Initialize() { }
}

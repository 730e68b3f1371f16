namespace Quillmoor.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class WorldObject : SceneObject
{
    /// <summary>From 0 to 31; see <see cref="Camera.CullingMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Higher is drawn later. Equals keep the order of the tree.</summary>
    public int SortingOrder { get; set => Reinherit(ref field, value); }

    internal void Paint(Painter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            ReportOnce(exception);
        }
    }

    protected abstract void Draw(Painter painter);
}

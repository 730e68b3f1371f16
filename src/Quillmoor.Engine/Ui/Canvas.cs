namespace Quillmoor.Engine;

/// <summary>A widget that fills its parent, or the screen, and has a place of its own in the drawing order.</summary>
public class Canvas : Widget
{
    public Canvas(SortingLayer layer = SortingLayer.Default, int order = 0)
    {
        this.Fill();
        Sorting = new Sorting(layer, order);
    }
}

using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Baker;

/// <summary>Turns a flat-coloured SVG drawing into cells that hold only the drawing's own colours.</summary>
static class Pixelator
{
    const string OutlineAttribute = "data-outline";

    public static CellGrid Pixelate(string svg) => Pixelate(XElement.Parse(svg));

    /// <summary>
    /// The grid is as large as the root's data-cells ("48" or "48x32"), or else its viewBox. data-outline draws a line one
    /// cell wide round the whole drawing or, on a child of the root, round that child alone.
    /// </summary>
    public static CellGrid Pixelate(XElement svg)
    {
        var (width, height) = GridSize(svg);
        var cells = new CellGrid(width, height);
        foreach (var layer in Layers(svg))
        {
            using var samples = Render(svg, layer, width, height);
            cells.Draw(Outlined(new Coverage(samples).ToCells(), layer[0]));
        }
        Outlined(cells, svg).MergeLookalikes();
        return cells;
    }

    static CellGrid Outlined(CellGrid cells, XElement element)
    {
        if (element.Attribute(OutlineAttribute) is { } colour)
            cells.Outline(SKColor.Parse(colour.Value));
        return cells;
    }

    static (int Width, int Height) GridSize(XElement svg)
    {
        string[] sides = svg.Attribute("data-cells")?.Value.Split('x')
            ?? svg.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)[2..]
            ?? throw new InvalidDataException("A drawing needs a viewBox.");
        return (int.Parse(sides[0]), int.Parse(sides[^1]));
    }

    /// <summary>An outlined child is a layer by itself; the children between such layers are drawn together.</summary>
    static List<List<XElement>> Layers(XElement svg)
    {
        var layers = new List<List<XElement>>();
        foreach (var child in svg.Elements())
        {
            if (layers.Count == 0 || IsOutlined(child) || IsOutlined(layers[^1][0]))
                layers.Add([]);
            layers[^1].Add(child);
        }
        return layers;

        static bool IsOutlined(XElement element) => element.Attribute(OutlineAttribute) is not null;
    }

    static SKBitmap Render(XElement svg, List<XElement> layer, int width, int height)
    {
        var bitmap = new SKBitmap(width * Coverage.SamplesPerSide, height * Coverage.SamplesPerSide);
        // The other layers stay as definitions, since this one may refer to them.
        var document = new XElement(svg.Name, svg.Attributes(),
            new XElement(svg.Name.Namespace + "defs", svg.Elements().Except(layer)), layer);
        document.SetAttributeValue("width", bitmap.Width);
        document.SetAttributeValue("height", bitmap.Height);
        document.SetAttributeValue("shape-rendering", "crispEdges");

        using var drawing = new SKSvg();
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.FromSvg(document.ToString()) ?? throw new InvalidDataException("Not a valid drawing."));
        return bitmap;
    }
}

/*
 * Reads SVG drawings, pixelates them with the settings in their data attributes, and saves them
 * folder by folder with one contact sheet per folder. Read is also used by PlateStep and
 * ShowcaseStep, which need the cells without writing a picture.
 */
using System.Xml.Linq;

namespace Quillmoor.Baker;

/// <summary>Bakes each drawing under sources/pictures to the same place under content/pictures.</summary>
sealed class PictureStep : IBakeStep
{
    static string Drawings => Path.Combine(Folders.Sources, "pictures");

    public string Name => "pictures";

    public void Bake(string filter)
    {
        var drawings = Directory.EnumerateFiles(Drawings, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Drawings, path).Replace('\\', '/'))
            .Where(path => path.Contains(filter))
            .OrderBy(path => path.Length).ThenBy(path => path, StringComparer.Ordinal); // so that 2 comes before 10
        foreach (var folder in drawings.GroupBy(path => Path.GetDirectoryName(path) ?? ""))
        {
            // Drawings are read in parallel, but AsOrdered keeps the sorted order for the sheet.
            var pictures = folder.AsParallel().AsOrdered().Select(Read).ToList();
            // Comes before the pictures are saved, so one that Save refuses can still be seen. The
            // folder discover/new gives the sheet pictures-discover-new.
            ContactSheet.Save(Path.Combine(Name, folder.Key).Replace(Path.DirectorySeparatorChar, '-'), pictures);
            foreach (var picture in pictures)
                picture.Save(Path.Combine(Folders.Content, "pictures", folder.Key));
        }
    }

    /// <summary>Pixelates the drawing at <paramref name="path"/>, which is relative to sources/pictures.</summary>
    public static Picture Read(string path)
    {
        var svg = XElement.Load(Path.Combine(Drawings, path));
        // The innermost folder stands in for a missing category, so discover/new/10008-12.svg
        // falls under "new".
        string folder = Path.GetFileName(Path.GetDirectoryName(path)) ?? "";
        var access = Enum.Parse<Access>(Data("access") ?? nameof(Access.Free));
        string id = Path.GetFileNameWithoutExtension(path);
        return new(id, Data("title") ?? "", Data("category") ?? folder, Pixelator.Pixelate(svg))
        {
            Access = access,
            Videos = Data("videos") is { } videos ? int.Parse(videos) : access == Access.Ads ? 1 : 0,
            Blink = Data("blink") == "true",
            IsNew = Data("new") == "true",
        };

        string? Data(string name) => svg.Attribute($"data-{name}")?.Value;
    }
}

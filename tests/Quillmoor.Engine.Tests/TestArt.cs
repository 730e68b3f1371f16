namespace Quillmoor.Engine.Tests;

static class TestArt
{
    /// <summary>Art of a test's own at content/art/NAME.svg, which <see cref="Sprite.Load"/> then finds.</summary>
    public static void Write(string name, string svg)
    {
        string file = Content.PathOf($"art/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, svg);
    }
}

namespace Quillmoor.Game.Colouring.FrameEditor;

/// <summary>The editor's art, by name.</summary>
public sealed class InitFrameAndBg : SceneObject
{
    public readonly Dictionary<string, Sprite> Frames = [], Backgrounds = [], Stickers = [];

    /// <summary>Adds the art of a folder to a map, and a cell for each to a group. A cell is an image or holds one.</summary>
    public static void LoadSpritesFromResources(
        string path, Dictionary<string, Sprite> map, Func<Widget> template, Widget group) =>
        Load(path, map, template, group, cell => cell.Find<Image>(includeInactive: true)!);

    /// <summary>The same for cells whose second child is the image.</summary>
    public static void LoadSpriteSticker(string path, Dictionary<string, Sprite> map, Func<Widget> template, Widget group) =>
        Load(path, map, template, group, cell => (Image)cell.Children[1]);

    static void Load(
        string path, Dictionary<string, Sprite> map, Func<Widget> template, Widget group, Func<Widget, Image> imageOf)
    {
        foreach (string file in Content.List($"art/{path}", "*.svg"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            imageOf(group.Add(template().Named(name))).Sprite = map[name] = Sprite.Load($"{path}/{name}");
        }
    }
}

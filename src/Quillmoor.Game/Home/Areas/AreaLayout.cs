namespace Quillmoor.Game.Home;

/// <summary>How an area's scene is set out. Slot i holds the area's picture i.</summary>
public sealed record AreaLayout(int Id, string Title, bool IsJigsaw, AreaLayout.Slot[] Slots)
{
    /// <summary>The cuts between the pieces, laid over a jigsaw-style scene.</summary>
    public const string Seams = "Areas/seams";

    public static readonly Vector2 SceneSize = new(1080, 1440);

    public static IReadOnlyList<AreaLayout> All => field ??= Content.ReadJson<AreaLayout[]>("catalogues/area-scenes.json");

    /// <summary>The art behind the slots.</summary>
    public string Scene => $"Areas/{Id}";

    /// <summary>The scene with every picture painted: the face of the area's card, and what a player saves.</summary>
    public string Plate => $"ColorAreas/c_{Id}";

    public static AreaLayout Of(int id) => All.First(area => area.Id == id);

    /// <summary>A square, placed by its centre from the centre of the scene.</summary>
    public sealed record Slot(float X, float Y, float Size);
}

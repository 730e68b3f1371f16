namespace Tollwick;

/// <summary>Something whose state <see cref="SaveManager"/> keeps in a file.</summary>
public interface ISaveable
{
    /// <summary>The file's base name, unique to this saveable.</summary>
    string SaveId { get; }

    bool ShouldSave { get; set; }

    /// <summary>The state, made of maps, lists, text, booleans and numbers.</summary>
    Dictionary<string, object> Save();
}

namespace Quillmoor.Baker;

/// <summary>Turns one kind of source into shipped files, byte for byte the same each time.</summary>
interface IBakeStep
{
    string Name { get; }

    /// <summary>Bakes the sources whose path contains <paramref name="filter"/>.</summary>
    void Bake(string filter);
}

namespace Quillmoor.Platform;

public interface IHaptics
{
    bool Enabled { get; set; }

    /// <summary>The pulse that marks something achieved; felt only while <see cref="Enabled"/>.</summary>
    void Success();
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Success() { }
}

namespace Quillmoor.Platform;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Success() { }
}

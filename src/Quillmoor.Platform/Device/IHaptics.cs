namespace Quillmoor.Platform;

public interface IHaptics
{
    bool Enabled { get; set; }

    /// <summary>The pulse that marks something achieved; felt only while <see cref="Enabled"/>.</summary>
    void Success();
}

namespace Quillmoor.Engine;

/// <summary>Something that takes frames and that a routine can wait for.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

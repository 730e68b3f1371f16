namespace Quillmoor.Platform;

public interface IEcho
{
    /// <summary>The round trip to a well-known host in milliseconds; -1 when there is no answer.</summary>
    Task<int> Measure();
}

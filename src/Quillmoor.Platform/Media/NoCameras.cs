/*
 * Reports zero cameras and answers every attempt to open one with null.
 */
namespace Quillmoor.Platform;

public sealed class NoCameras : ICameras
{
    public int Count => 0;

    public ICameraFeed? Open(int index) => null;
}

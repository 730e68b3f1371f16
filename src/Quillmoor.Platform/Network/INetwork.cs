/*
 * Declares the online check that the sandbox store consults before selling.
 */
namespace Quillmoor.Platform;

public interface INetwork
{
    bool IsOnline { get; }
}

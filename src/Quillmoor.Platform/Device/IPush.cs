/*
 * Declares the events through which push tokens and messages reach subscribers.
 */
namespace Quillmoor.Platform;

public interface IPush
{
    event Action<string> TokenReceived;

    event Action<string> MessageReceived;
}

/*
 * Declares a social service with a start-up callback and an activation call.
 */
namespace Quillmoor.Platform;

public interface ISocial
{
    bool IsInitialized { get; }

    void Init(Action onComplete);

    void ActivateApp();
}

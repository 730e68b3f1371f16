namespace Quillmoor.Platform;

/// <summary>Starts at once and tells no one.</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() { }
}

namespace Quillmoor.Platform;

/// <summary>Accepts listeners and never has anything to tell them.</summary>
public sealed class LocalPush : IPush
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<string> MessageReceived { add { } remove { } }
}

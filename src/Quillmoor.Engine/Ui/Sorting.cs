namespace Quillmoor.Engine;

public enum SortingLayer
{
    /// <summary>Under the world that cameras draw.</summary>
    Background = -1,
    Default,
    Popup,

    /// <summary>Over every popup: toasts, flying rewards, busy covers.</summary>
    Effects,

    /// <summary>What the device itself shows over the app.</summary>
    System,
}

/// <summary>A place in the drawing order. Equals keep the order of the tree.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order = 0);

namespace Quillmoor.Game.Events;

/// <summary>One line of a dialogue.</summary>
/// <param name="message">What is said.</param>
/// <param name="eventID">The event that ends the line.</param>
/// <param name="onStartAction">Runs before the speech box opens.</param>
/// <param name="onEndAction">Runs when the event arrives.</param>
public sealed record DialogueItemData(string message, EventID eventID, Action? onStartAction = null, Action? onEndAction = null);

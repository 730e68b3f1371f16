namespace Quillmoor.Engine;

/// <summary>Where a host puts what the player does, in screen units. The next frames take it out in order.</summary>
public static class InputQueue
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const long Mouse = -1;

    static Queue<InputEvent> Events => field ??= new();

    /// <param name="pressedAt">When the hand pressed, on the clock of <see cref="Presented"/>: a press never reaches what
    /// a later frame first showed there.</param>
    public static void Down(Vector2 at, long finger = Mouse, TimeSpan? pressedAt = null) =>
        Events.Enqueue(new(InputKind.Down, at, finger, PressedAt: pressedAt));
    public static void Move(Vector2 to, long finger = Mouse) => Events.Enqueue(new(InputKind.Move, to, finger));
    public static void Up(Vector2 at, long finger = Mouse) => Events.Enqueue(new(InputKind.Up, at, finger));
    public static void Wheel(Vector2 at, float notches) => Events.Enqueue(new(InputKind.Wheel, at, Notches: notches));

    /// <summary>Lifts every finger without a click, for when the true release may never be heard of.</summary>
    public static void Cancel() => Events.Enqueue(new(InputKind.Cancel));

    /// <summary>A move of the mouse with its right or middle button down.</summary>
    public static void Pan(Vector2 by) => Events.Enqueue(new(InputKind.Pan, by));

    public static void Press(Key key) => Events.Enqueue(new(InputKind.Key, Key: key));
    public static void Type(string text) => Events.Enqueue(new(InputKind.Text, Text: text));
    public static void Drop(string path) => Events.Enqueue(new(InputKind.Drop, Text: path));

    internal static bool IsEmpty => Events.Count == 0;

    /// <summary>The frame just drawn is on the screen from this moment on.</summary>
    public static void Presented(TimeSpan at) => ScreenHistory.Presented(at);

    internal static bool TryTake(out InputEvent input) => Events.TryDequeue(out input);
}

enum InputKind { Down, Move, Up, Cancel, Wheel, Pan, Key, Text, Drop }

readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, long Finger = 0, float Notches = 0, Key Key = default, string? Text = null,
    TimeSpan? PressedAt = null);

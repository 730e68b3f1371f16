namespace Quillmoor.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public enum Key { Escape, Space, Enter, Backspace }

/// <summary>A finger on the screen, or the mouse with its left button down.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>This frame's input, in screen units. Hosts feed it through <see cref="InputQueue"/>.</summary>
public static class Input
{
    static Vector2 pointerAtLastFrame;

    /// <summary>A touch that has ended stays in the list for that frame.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    public static int TouchCount => TouchList.Count;

    /// <summary>Where the mouse or the first finger is, or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>How far the mouse moved in this frame with its right or middle button down.</summary>
    public static Vector2 PanDelta { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Whether the mouse is over something that can be pressed; a host may change the cursor.</summary>
    public static bool IsOverControl => PointerRouter.Hovered is not null;

    /// <summary>A file was dropped on the window; raised with its path.</summary>
    public static event Action<string>? FileDropped;

    static List<Touch> TouchList => field ??= [];
    static List<Key> Keys => field ??= [];

    public static bool WentDown(Key key) => Keys.Contains(key);

    internal static void BeginFrame()
    {
        TouchList.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < TouchList.Count; i++)
            TouchList[i] = TouchList[i] with { Delta = default, Phase = TouchPhase.Stationary };
        Keys.Clear();
        (Wheel, PanDelta, TypedText) = (0, default, "");

        // A press or a release ends the frame's input, so that a quick click is still seen down, then up.
        bool edge = false;
        if (TouchList.Count > 0)
            Stage.Replaced();
        while (!edge && InputQueue.TryTake(out var input))
        {
            Stage.Replaced();
            Log.Guard(Apply, input);
            edge = input.Kind is InputKind.Down or InputKind.Up or InputKind.Cancel or InputKind.Key;
        }

        // Things also move under a resting mouse, but that need not be looked at in every frame.
        if (edge || PointerPosition != pointerAtLastFrame || Time.Frame % 12 == 0)
            Log.Guard(PointerRouter.Hover, PointerPosition);
        pointerAtLastFrame = PointerPosition;
    }

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Down or InputKind.Move or InputKind.Up:
                ApplyTouch(input);
                break;
            case InputKind.Cancel:
                for (int i = 0; i < TouchList.Count; i++)
                    TouchList[i] = TouchList[i] with { Phase = TouchPhase.Ended };
                PointerRouter.Cancel();
                break;
            case InputKind.Wheel:
                (PointerPosition, Wheel) = (input.Position, Wheel + input.Notches);
                PointerRouter.Wheel(input.Position, input.Notches);
                break;
            case InputKind.Pan:
                PanDelta += input.Position;
                break;
            case InputKind.Key:
                Keys.Add(input.Key);
                break;
            case InputKind.Text:
                TypedText += input.Text;
                break;
            case InputKind.Drop:
                Log.Guard(FileDropped, input.Text!);
                break;
        }
    }

    static void ApplyTouch(InputEvent input)
    {
        int index = IndexOf(input.Finger);
        if (index == 0 || TouchCount == 0)
            PointerPosition = input.Position;
        if (index < 0 && input.Kind == InputKind.Down)
        {
            if (input.PressedAt is { } pressedAt && !ScreenHistory.Showed(pressedAt, input.Position))
                return;
            TouchList.Add(new Touch(input.Finger, input.Position, default, TouchPhase.Began));
            if (TouchCount == 1)
                PointerRouter.Press(input.Finger, input.Position);
        }
        else if (index >= 0)
        {
            var touch = TouchList[index];
            var phase = input.Kind == InputKind.Up ? TouchPhase.Ended : TouchPhase.Moved;
            TouchList[index] = new Touch(touch.Id, input.Position, touch.Delta + input.Position - touch.Position, phase);
            PointerRouter.Move(input.Finger, input.Position);
            if (phase == TouchPhase.Ended)
                PointerRouter.Release(input.Finger);
        }
    }

    static int IndexOf(long finger)
    {
        int index = TouchCount - 1;
        while (index >= 0 && TouchList[index].Id != finger)
            index--;
        return index;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Reads the left button's presses and releases as the X server stamped them, before SDL does. A window manager that
/// grabs a click to focus the window and then replays it, and SDL hearing the button from both the core pointer and the
/// input device, can each hand over one press twice; copies carry their original's stamp, so the stamp tells a copy from
/// a new press however late it comes, and says when the hand truly pressed. SDL's own stamp is when it read the event.
/// </summary>
static unsafe class XClicks
{
    const int ButtonPress = 4, ButtonRelease = 5, LeaveNotify = 8, GenericEvent = 35;
    const int XiButtonPress = 4, XiButtonRelease = 5, XiMotion = 6;
    const int XiPointerEmulated = 1 << 16;
    const int LeftButton = 1;

    /// <summary>A server on another machine has a clock of its own, which may run a little faster or slower than ours.</summary>
    const ulong LagLifetime = 60_000_000_000;

    /// <summary>When SDL heard the last few edges, and when they happened, both on SDL's clock in nanoseconds.</summary>
    static readonly (ulong Heard, ulong Happened)[] Recent = new (ulong, ulong)[16];

    static readonly ButtonStamps Edges = new();
    static int next;

    /// <summary>The server counts milliseconds in 32 bits, which wrap after 49 days; these carry on past that.</summary>
    static uint lastRawStamp;

    static long lastStamp;

    /// <summary>The least delay seen lately between a stamp and its reading: about how far the server's clock is behind ours.</summary>
    static long? lag;

    static ulong lagSeenAt;

    public static bool IsWatching { get; private set; }

    /// <summary>Only the X11 driver calls the hook; elsewhere SDL's stamps already tell when an event happened.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        SDL_SetX11EventHook(&OnEvent, 0);
        IsWatching = true;
    }

    /// <summary>When the edge that SDL stamped <paramref name="sdlStamp"/> happened: a frozen frame earlier, maybe.</summary>
    public static ulong TimeOf(ulong sdlStamp)
    {
        // SDL stamps an event just after this hook has let it through, so its edge is the last one heard before the stamp.
        ulong latest = 0, happened = sdlStamp;
        foreach (var (heard, at) in Recent)
        {
            if (heard != 0 && heard <= sdlStamp && heard > latest)
                (latest, happened) = (heard, at);
        }
        return Math.Min(happened, sdlStamp);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint userdata, nint xEvent)
    {
        ulong heard = SDL_GetTicksNS();
        var bytes = (byte*)xEvent;
        if (StampOf(bytes) is { } stamp && (long)heard - Extend(stamp) * 1_000_000 is var gap
            && (lag is null || gap < lag || heard - lagSeenAt > LagLifetime))
            (lag, lagSeenAt) = (gap, heard);
        return LeftEdgeOf(bytes) is not var (isPress, edgeStamp) || Accept(isPress, Extend(edgeStamp), heard);
    }

    static bool Accept(bool isPress, long stamp, ulong heard)
    {
        if (!Edges.IsNew(isPress, stamp))
            return false;
        Recent[next] = (heard, (ulong)Math.Max(0, stamp * 1_000_000 + (lag ?? 0)));
        next = (next + 1) % Recent.Length;
        return true;
    }

    static long Extend(uint stamp)
    {
        lastStamp = lastStamp == 0 ? stamp : lastStamp + (int)(stamp - lastRawStamp);
        lastRawStamp = stamp;
        return lastStamp;
    }

    /// <summary>The server's stamp on an event of the pointer: a press, release, motion, entry or exit, core or not.</summary>
    static uint? StampOf(byte* xEvent)
    {
        int type = *(int*)xEvent;
        if (type is >= ButtonPress and <= LeaveNotify)
            return (uint)*(ulong*)(xEvent + 56);
        var data = ExtensionData(xEvent);
        return data != null && *(int*)(xEvent + 36) is >= XiButtonPress and <= XiMotion ? (uint)*(ulong*)(data + 40) : null;
    }

    static (bool IsPress, uint Stamp)? LeftEdgeOf(byte* xEvent)
    {
        int type = *(int*)xEvent;
        // XButtonEvent: the stamp after four longs and three windows, the button after seven ints more.
        if (type is ButtonPress or ButtonRelease)
            return *(uint*)(xEvent + 84) == LeftButton ? (type == ButtonPress, (uint)*(ulong*)(xEvent + 56)) : null;
        var data = ExtensionData(xEvent);
        int kind = *(int*)(xEvent + 36);
        // XIDeviceEvent: the stamp at 40, the button at 56, the flags at 120. A press that a touch stands for is not the mouse's.
        if (data == null || kind is not (XiButtonPress or XiButtonRelease) || *(int*)(data + 56) != LeftButton
            || (*(int*)(data + 120) & XiPointerEmulated) != 0)
            return null;
        return (kind == XiButtonPress, (uint)*(ulong*)(data + 40));
    }

    /// <summary>An XInput event's own part, which SDL has fetched before calling the hook; null for a core event.</summary>
    static byte* ExtensionData(byte* xEvent) => *(int*)xEvent == GenericEvent ? *(byte**)(xEvent + 48) : null;
}

/// <summary>Tells a new press or release of a button from a copy of one already let through, by the X server's stamps.</summary>
sealed class ButtonStamps
{
    long? lastPress, lastRelease;

    /// <summary>
    /// An edge is new only if it is later than the last of its kind, and a press only if it is also later than the last
    /// release: a copy replayed after its release came can carry the release's stamp, and a true press follows the release.
    /// </summary>
    public bool IsNew(bool isPress, long stamp)
    {
        ref long? last = ref isPress ? ref lastPress : ref lastRelease;
        if (stamp <= last || isPress && stamp <= lastRelease)
            return false;
        last = stamp;
        return true;
    }
}

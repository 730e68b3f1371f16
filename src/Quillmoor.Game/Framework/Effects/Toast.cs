namespace Quillmoor.Game.Framework;

/// <summary>
/// The game's one passing message. It rises from the widget it concerns, or else from the middle of the screen.
/// </summary>
public static class Toast
{
    public static void Error(string message, Widget? near = null, bool quick = false) => Show(message, Color.Red, near, quick);

    public static void Success(string message, Widget? near = null, bool quick = false) =>
        Show(message, Color.Green, near, quick);

    public static void Info(string message, Widget? near = null, bool quick = false) => Show(message, Color.White, near, quick);

    /// <summary>A video was asked for, and none could be shown.</summary>
    public static void NoVideo(Widget? near = null, bool quick = false) => Error("No Video Ads", near, quick);

    /// <summary>The same news, as the popups that offer one thing for a video word it.</summary>
    public static void VideoUnavailable(Widget near) => Error("Video is not available!", near);

    /// <summary>
    /// For news from the device, which the player does not expect and must have time to read. It rests low on the screen,
    /// clear of the message of a dialog that may open with it.
    /// </summary>
    public static void Notice(string message, bool isFailure = false) => Hub.moneyEffectController.SpawnNotice(
        new Vector2(Screen.Width / 2, Screen.Height * 0.25f), message, isFailure ? Color.Red : Color.White);

    public static void Show(string message, Color color, Widget? near = null, bool quick = false) =>
        Hub.moneyEffectController.SpawnEffectText_FlyUp(
            near?.ScreenRect.Center ?? Screen.Center, message, color, quick);
}

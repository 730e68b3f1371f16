namespace Quillmoor.Game.Colouring;

public enum AppQuality { Low, Mid, High }

public static class MySystemInfo
{
    const float TabletInches = 6.5f;

    /// <summary>A window has no physical size to ask for: it counts as the phone that it stands for.</summary>
    const float Dpi = 400;

    public static AppQuality AppTextureQuality
    {
        get
        {
            long megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
            Log.Info($"Memory: {megabytes}");
            return QualityFor(megabytes);
        }
    }

    public static bool IsTablet => DeviceDiagonalSizeInInches > TabletInches;
    public static float DeviceDiagonalSizeInInches => Screen.Size.Length() / Dpi;

    public static AppQuality QualityFor(long megabytes) => megabytes switch
    {
        <= 0 => AppQuality.Mid,
        < 1000 => AppQuality.Low,
        < 2000 => AppQuality.Mid,
        _ => AppQuality.High,
    };
}

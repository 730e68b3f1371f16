namespace Quillmoor.Platform;

/// <summary>Small text downloads, bounded in time and size so that a bad server costs nothing.</summary>
public static class Web
{
    const int LargestAnswer = 4 << 20;
    const int TimeoutSeconds = 20;

    public static bool IsWebAddress(Uri address) => address.Scheme is "http" or "https";

    /// <summary>Runs on the thread pool, so not even the set-up of the request holds up a frame.</summary>
    public static Task<string> GetText(Uri address) => Task.Run(async () =>
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
            MaxResponseContentBufferSize = LargestAnswer,
        };
        return await client.GetStringAsync(address);
    });
}

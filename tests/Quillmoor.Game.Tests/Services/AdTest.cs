namespace Quillmoor.Game.Tests.Services;

/// <summary>A played game whose ads can be starved or broken, with a log of which of a caller's actions ran.</summary>
public abstract class AdTest : IDisposable
{
    protected readonly List<string> ran = [];

    Player? player;

    protected static AdmobAds Ads => GameController.Instance.admobAds;

    public void Dispose() => player?.Dispose();

    protected static void Supply(AdFormat format, AdSupply supply) => Phone.Settings.Ads[format] = supply;

    protected Player Start(Action? prepare = null) => player = new Player(new() { Prepare = prepare }).Home();

    protected Action Note(string what) => () => ran.Add(what);
}

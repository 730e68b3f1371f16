namespace Quillmoor.Game.Home;

/// <summary>The numbers that <see cref="HomeController.SetActiveTab"/> takes.</summary>
public static class HomeTab
{
    public const int Discover = 0, Story = 1, None = 2, Create = 3, MyWork = 4, Daily = 5;
}

using GameTool;

namespace Quillmoor.Game.Story;

/// <summary>The story scene's menu layer; it has nothing in it.</summary>
public sealed class StoryLevelMenu : SingletonUI<StoryLevelMenu>
{
    protected override void OnShow() => this.Swell(1.1f, 0.2f);
}

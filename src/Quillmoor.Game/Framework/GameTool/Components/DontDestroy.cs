namespace GameTool;

/// <summary>Carries its children across scene loads. When its scene is loaded again, the second copy goes.</summary>
public sealed class DontDestroy : SingletonMonoBehaviour<DontDestroy>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            KeepAcrossScenes();
    }
}

namespace GameTool;

/// <summary>The screens that a scene offers.</summary>
public sealed record CanvasPrefTable(params IReadOnlyList<CanvasPrefManager.UISerializer> Serializers);

/// <summary>Knows the template and the layer behind each screen name.</summary>
public sealed class CanvasPrefManager(CanvasPrefTable Serializers) : SingletonMonoBehaviour<CanvasPrefManager>
{
    public sealed record SettingUI(eUIType uiType, Func<BaseUI> baseUI);

    public sealed record UISerializer(eUIName key, SettingUI settingUI);

    public Dictionary<eUIName, SettingUI> DictUIPref { get; } = [];

    public void UpdateKey()
    {
        DictUIPref.Clear();
        foreach (var (key, setting) in Serializers.Serializers)
            DictUIPref.Add(key, setting);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateKey();
    }
}

namespace GameTool;

public enum NamePrefabPool { None, StoryLevelButton, BlinkEffect }

/// <summary>Something that the <see cref="PoolingManager"/> makes. It reports back whenever it is hidden.</summary>
public class BasePooling : Widget
{
    public NamePrefabPool poolName { get; internal set; }
    public string poolNameString => poolName.ToString();

    /// <summary>Which of its pool's variants it was made from.</summary>
    public int index { get; internal set; }

    public virtual void Init(params object[] args) { }

    public virtual void Disable() => SetActive(false);

    /// <summary>After some seconds of game time.</summary>
    public virtual void Disable(float time) => After(time, Disable);

    protected override void OnHide()
    {
        if (PoolingManager.Exists())
            PoolingManager.Instance?.PushToPooler(this);
    }
}

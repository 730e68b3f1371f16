using System.Text.Json.Nodes;

namespace Tollwick;

/// <summary>A singleton whose state lives in a file of the <see cref="SaveManager"/>.</summary>
public abstract class SaveableManager<T> : SingletonComponent<T>, ISaveable where T : SaveableManager<T>
{
    public abstract string SaveId { get; }

    public bool ShouldSave { get => true; set { } }

    public abstract Dictionary<string, object> Save();

    /// <param name="exists">False on a first run, when the manager takes its defaults.</param>
    protected abstract void LoadSaveData(bool exists, JsonNode? saveData);

    /// <summary>To be called from the creation hook. Without a save service the manager runs on its defaults.</summary>
    protected void InitSave()
    {
        var service = SaveManager.Instance;
        service?.Register(this);
        var saveData = service?.LoadSave(this);
        LoadSaveData(saveData is not null, saveData);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Unregistering saves, which would bring back the file of a manager whose save has just been deleted.
        if (SaveManager.Exists() && SaveManager.Instance is { } service && service.IsRegistered(this))
            service.Unregister(this);
    }
}

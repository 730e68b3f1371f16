using System.Text.Json;

namespace Quillmoor.Game.Colouring;

// A picture's progress as a self-contained document, and its image files. The board keeps a History instead.
public sealed partial class PictureInformation
{
    bool unlocked, completed;

    public bool HasProgress => Progress is not null;

    /// <summary>A working copy of <see cref="ColorNumbers"/>.</summary>
    public int[][]? Progress { get; private set; }

    /// <summary>Cells left, by palette index.</summary>
    public int[]? ColorsLeft { get; private set; }

    /// <summary>The cached grey texture is out of date.</summary>
    public bool ReloadGrayscale { get; set; }

    /// <summary>The text has a place for a lock and its price, but no picture is ever locked by it.</summary>
    public bool IsLocked => false;
    public int UnlockAmount => 0;

    public DateTime CreatedAt => GameData.GetPictureCreatedAt(Id);

    public void InitProgress()
    {
        Progress = [.. ColorNumbers.Select(row => row.Select(index => (int)index).ToArray())];
        ColorsLeft = [.. Colors.Select((_, index) => Progress.Sum(row => row.AsSpan().Count(index)))];
    }

    public void ClearProgress()
    {
        Progress = null;
        ColorsLeft = null;
        ReloadGrayscale = true;
    }

    public bool IsColorComplete(int index) => ColorsLeft?[index] == 0;
    public bool IsLevelComplete() => ColorsLeft?.All(left => left == 0) == true;
    public void SetUnlocked() => unlocked = true;
    public void SetCompleted(bool isCompleted) => completed = isCompleted;

    public Dictionary<string, object?> GetSaveData()
    {
        var data = new Dictionary<string, object?> { ["has_progress"] = HasProgress };
        if (HasProgress)
            (data["progress"], data["colors_left"]) = (Progress, ColorsLeft);
        (data["id"], data["completed"], data["unlocked"]) = (Id, completed, unlocked);
        return data;
    }

    public void LoadSaveData(JsonElement data)
    {
        if (data.GetProperty("has_progress").GetBoolean())
        {
            Progress = data.GetProperty("progress").Deserialize<int[][]>();
            ColorsLeft = data.GetProperty("colors_left").Deserialize<int[]>();
        }
        completed = data.GetProperty("completed").GetBoolean();
        unlocked = data.GetProperty("unlocked").GetBoolean();
    }

    public void SaveCurrentDataAsync(byte[] image)
    {
        if (DataFolder.Write(GameData.CurrentPathForId(Id), image))
            GameData.UpdateLocalPictureCreatedAt(Id);
    }

    public void DeletePictureData()
    {
        DataFolder.Delete(GameData.OriginalPathForId(Id));
        DataFolder.Delete(GameData.CurrentPathForId(Id));
    }
}

/// <summary>Newest first.</summary>
public sealed class PictureInfoCreatedAtComparer : IComparer<PictureInformation>
{
    public int Compare(PictureInformation? x, PictureInformation? y) => Nullable.Compare(y?.CreatedAt, x?.CreatedAt);
}

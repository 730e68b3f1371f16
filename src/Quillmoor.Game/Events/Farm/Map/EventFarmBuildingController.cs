namespace Quillmoor.Game.Events;

/// <summary>The home screen's hold on the farm's catalogue.</summary>
public sealed class EventFarmBuildingController
{
    /// <summary>Reads every zone's pictures afresh. The map needs no such call: a list builds itself when first read.</summary>
    public void LoadFilePic()
    {
        foreach (var zone in Hub.dataEventFarm.categoryInfos)
            zone.BuildPictures(_ => Log.Info("Load a picture info"));
    }
}

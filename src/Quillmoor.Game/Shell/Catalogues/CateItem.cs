namespace Quillmoor.Game.Shell;

/// <summary>One page of areas. Each area is a category named by its id.</summary>
public sealed record CateItem(string name, LoadDataPic dataPic);

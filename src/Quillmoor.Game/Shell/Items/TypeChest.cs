namespace Quillmoor.Game.Shell;

/// <summary>The chests of the seasonal event. The names are part of preference keys.</summary>
public enum TypeChest { FirstChest, SecondsChest, ThirdChest }

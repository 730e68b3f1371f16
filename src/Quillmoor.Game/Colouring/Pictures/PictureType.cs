namespace Quillmoor.Game.Colouring;

/// <summary>What stands between the player and a picture.</summary>
public enum PictureType { Free, Ads, Vip, Gem }

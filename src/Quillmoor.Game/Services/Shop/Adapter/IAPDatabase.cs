/*
 * Holds the pack catalogue in two lists, read from JSON, and finds packs by type; a search gives
 * the first match, or null.
 */
namespace Quillmoor.Game.Services;

public sealed class IAPDatabase
{
    public List<IAPPack> lstPacksInapp { get; init; } = [];
    public List<IAPPack> lstPacksNotInapp { get; init; } = [];

    public static IAPDatabase Load() => Content.ReadJson<IAPDatabase>("catalogues/packs.json");

    public IAPPack? GetPack(TypePackIAP type) => lstPacksInapp.Find(pack => pack.type == type);

    public IAPPack? GetPackNotInapp(TypePackIAP type) => lstPacksNotInapp.Find(pack => pack.type == type);

    /// <summary>
    /// The in-app list wins when both hold the type.
    /// </summary>
    public IAPPack? GetPackAll(TypePackIAP type) => GetPack(type) ?? GetPackNotInapp(type);
}

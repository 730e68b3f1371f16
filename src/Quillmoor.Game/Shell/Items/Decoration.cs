namespace Quillmoor.Game.Shell;

/// <summary>Something to decorate a finished picture with. Everything that ships is free.</summary>
public abstract record Decoration(string ID, Sprite sprite, int prices);

public sealed record BackGround(string ID, Sprite sprite, int prices = 0) : Decoration(ID, sprite, prices);

public sealed record Frame(string ID, Sprite sprite, int prices = 0) : Decoration(ID, sprite, prices);

public sealed record Sticker(string ID, Sprite sprite, int prices = 0) : Decoration(ID, sprite, prices);

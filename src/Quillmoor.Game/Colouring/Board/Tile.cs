/*
 * Identifies one cell by value, so hash sets match equal coordinates.
 */
namespace Quillmoor.Game.Colouring;

public readonly record struct Tile(int x, int y);

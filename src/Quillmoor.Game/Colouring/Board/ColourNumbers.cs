namespace Quillmoor.Game.Colouring;

/// <summary>
/// Numbers by colour, for the passes over every cell when a board opens. Generic collections over the game's own types
/// are compiled on first use and run unoptimised for a while, which in such a pass cost more than the pass itself.
/// </summary>
sealed class ColourNumbers
{
    uint[] colours = new uint[16];
    int[] numbers = new int[16];

    public int Count { get; private set; }

    /// <summary>The colour's number; 0 if it has none.</summary>
    public int this[uint colour] => numbers[Slot(colour)];

    /// <summary>Gives the colour the next number, unless it has one already.</summary>
    public bool Add(uint colour)
    {
        int slot = Slot(colour);
        if (numbers[slot] != 0)
            return false;
        (colours[slot], numbers[slot]) = (colour, ++Count);
        // Kept at most half full, so that a search ends soon at an empty slot.
        if (2 * Count > numbers.Length)
            Grow();
        return true;
    }

    int Slot(uint colour)
    {
        int last = numbers.Length - 1;
        int slot = (int)(colour * 2654435769u >> 8) & last;
        while (numbers[slot] != 0 && colours[slot] != colour)
            slot = (slot + 1) & last;
        return slot;
    }

    void Grow()
    {
        var (oldColours, oldNumbers) = (colours, numbers);
        (colours, numbers) = (new uint[2 * oldNumbers.Length], new int[2 * oldNumbers.Length]);
        for (int i = 0; i < oldNumbers.Length; i++)
        {
            if (oldNumbers[i] == 0)
                continue;
            int slot = Slot(oldColours[i]);
            (colours[slot], numbers[slot]) = (oldColours[i], oldNumbers[i]);
        }
    }
}

namespace OttoAndOla;

/// <summary>The adventure's one shuffle.</summary>
public static class Shuffle
{
    /// <summary>
    /// Swaps each place, first to last, with any place of the whole list. Every game of the adventure has always dealt
    /// this way, which favours some orders over others; it is kept so that the decks and boards turn up as they always did.
    /// </summary>
    public static void InPlace<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Chance.Range(0, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}

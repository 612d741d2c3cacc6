namespace OttoAndOla;

/// <summary>What the activities' drag items tell: a drag began, and which item was let go.</summary>
public static class GameEvents
{
    public static event Action? OnItemBeginDrag;

    /// <summary>The item's index in its activity's list.</summary>
    public static event Action<int>? OnItemDropIndex;

    public static void ItemBeganDrag() => OnItemBeginDrag?.Invoke();

    public static void ItemDropped(int index) => OnItemDropIndex?.Invoke(index);
}

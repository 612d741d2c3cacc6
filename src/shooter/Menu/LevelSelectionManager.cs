namespace CometBlaster;

/// <summary>Fills itself with one entry for each level, one after another, the first time it is shown.</summary>
public sealed class LevelSelectionManager : Component
{
    const float EntryGap = 0.1f;

    public required Template LevelEntry { get; init; }

    protected override void OnEnabled()
    {
        if (Node.Children.Count == 0) Run(AddEntries());
    }

    IEnumerable<Wait> AddEntries()
    {
        for (var i = 0; i < LevelDataController.Current.GetTotalLevelCount(); i++)
        {
            LevelEntry.Instantiate(Node);
            yield return Helpers.GetWait(EntryGap);
        }
    }
}

namespace CodingGame;

/// <summary>A developer's aid: the level's number.</summary>
public sealed class TEST_LVL : Component
{
    public required Label txt { get; init; }

    protected override void OnStarted() => After(1, () => txt.Text = $"LVL : {GameManager.Current.current_level}");
}

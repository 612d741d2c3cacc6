/*
 * Passes presses of its buttons on to UIManager and greys a penguin's button when UIManager
 * reports that penguin found. It listens for that only while enabled.
 */
namespace OttoAndOla;

/// <summary>The screen over play: the Next button, and the penguin buttons of the penguin hunt.</summary>
public sealed class GameScreen : RunnerScreen
{
    public required Node penguinPanel { get; init; }

    /// <summary>Each button's node is named after its penguin.</summary>
    public List<Button> penguinButtons { get; init; } = [];

    public override void ShowScreen()
    {
        Node.Show();
        UpdateScren();
    }

    public void NextButtonClicked() => UIManager.Instance?.RaiseAutoComplete();

    public void OnPenguinSelection(string penguinName) => UIManager.Instance?.RaisePenguinSelection(penguinName);

    protected override void OnEnabled()
    {
        if (UIManager.Instance is { } ui) ui.OnPenguinFound += GreyPenguin;
    }

    protected override void OnDisabled()
    {
        if (UIManager.Instance is { } ui) ui.OnPenguinFound -= GreyPenguin;
    }

    /// <summary>
    /// Runs at each showing. LoadMiniGame sets selectedScene before the new activity begins and
    /// asks for this screen, so the panel is judged by the new template.
    /// </summary>
    void UpdateScren()
    {
        var game = GameManager.Instance;
        var hunting = game is { selectedEpisode: "PenguinPrankster", selectedScene: "PenguinIdGame" };
        penguinPanel.SetActive(hunting);
        // Greyed buttons would otherwise stay greyed when the hunt is played again.
        if (hunting)
            foreach (var button in penguinButtons) button.Interactable = true;
    }

    void GreyPenguin(string penguinName)
    {
        // A name that no button's node bears changes nothing.
        foreach (var button in penguinButtons.Where(button => button.Node.Name == penguinName)) button.Interactable = false;
    }
}

/*
 * Moves a letter to its slot by a tween, then removes itself and reports to the word bar. Between
 * OnEnabled and OnDisabled it follows the manager's pause and tutorial events.
 */
namespace BrickBreaker;

/// <summary>A letter on its way from its brick to the word bar. It waits out pauses and the tutorial.</summary>
public sealed class FlyTextHandler : Component
{
    Tween? flight;

    public required Label text { get; init; }

    public void FlyTo(int slot, string letter, float seconds)
    {
        var bar = Manager.wordHolder;
        text.Text = letter;
        flight = Node.MoveTo(bar.slots[slot].Node.XY, seconds).Then(() =>
        {
            // MatchCharacter must precede ChangeTextColor: it skips lit slots, and it sets the
            // last-letter flag that ChangeTextColor reads.
            Node.Destroy();
            bar.MatchCharacter(letter);
            bar.ChangeTextColor(slot);
        });
    }

    protected override void OnEnabled()
    {
        Manager.OnPauseAction += Pause;
        Manager.OnHandDragTutActiveAction += Pause;
        Manager.OnPlayAfterPauseAction += Resume;
        Manager.OnHandDragTutDeActiveAction += Resume;
    }

    protected override void OnDisabled()
    {
        // The manager may already be gone, and then there is nothing to unsubscribe from.
        if (GameManager.Instance is not { } manager) return;
        manager.OnPauseAction -= Pause;
        manager.OnHandDragTutActiveAction -= Pause;
        manager.OnPlayAfterPauseAction -= Resume;
        manager.OnHandDragTutDeActiveAction -= Resume;
    }

    void Pause()
    {
        Log.Info($"The letter {text.Text} waits in the air");
        flight?.Pause();
    }

    void Resume() => flight?.Resume();
}

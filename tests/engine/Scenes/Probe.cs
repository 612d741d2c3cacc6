/*
 * Records a component's hooks as words in a list supplied by the test, so several probes on one
 * list show their order relative to each other. The prefix tells them apart and is joined on as it
 * is, so it must bring its own space. Drags and passing fingers are left out unless asked for,
 * which keeps them from cluttering exact comparisons.
 */
namespace Quillora.Engine.Tests;

/// <summary>Writes down every hook that it is called with.</summary>
sealed class Probe(List<string> calls, string prefix = "") : Component
{
    public Action? WhenUpdated { get; set; }

    /// <summary>Also writes down drags, and a finger that comes and goes.</summary>
    public bool NotesPassing { get; init; }

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void LateUpdate() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected internal override void OnPressed(Pointer pointer) => Note("pressed");
    protected internal override void OnReleased(Pointer pointer) => Note("released");
    protected internal override void OnClicked(Pointer pointer) => Note("clicked");
    protected internal override void OnDragStarted(Pointer pointer) => NotePassing("drag started");
    protected internal override void OnDragEnded(Pointer pointer) => NotePassing("drag ended");
    protected internal override void OnPointerEntered(Pointer pointer) => NotePassing("entered");
    protected internal override void OnPointerLeft(Pointer pointer) => NotePassing("left");

    protected override void Update()
    {
        // Noted before the callback, so the update is on record even when the callback throws or
        // destroys the node.
        Note("update");
        WhenUpdated?.Invoke();
    }

    public void Note(string what) => calls.Add(prefix + what);

    void NotePassing(string what)
    {
        if (NotesPassing) Note(what);
    }
}

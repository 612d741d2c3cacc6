namespace Quillora.Engine.Tests;

/// <summary>Writes down every hook that it is called with.</summary>
sealed class Probe(List<string> calls, string prefix = "") : Component
{
    public Action? WhenUpdated { get; set; }

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void LateUpdate() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected internal override void OnPressed(Pointer pointer) => Note("pressed");
    protected internal override void OnReleased(Pointer pointer) => Note("released");
    protected internal override void OnClicked(Pointer pointer) => Note("clicked");

    protected override void Update()
    {
        Note("update");
        WhenUpdated?.Invoke();
    }

    public void Note(string what) => calls.Add(prefix + what);
}

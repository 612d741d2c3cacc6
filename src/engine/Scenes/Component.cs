namespace Quillora.Engine;

/// <summary>A piece of behaviour on a node. It overrides the hooks it cares about, and only those are called.</summary>
public abstract partial class Component : IPart
{
    Node? node;
    bool enabled = true;
    bool created;

    protected Component() => Hooks = HookTable.Of(GetType());

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Lower numbers are created and started first; equal ones go in scene order.</summary>
    public int Priority { get; init; }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>As <see cref="IsRunning"/>, but already true while the component waits for its turn to be enabled.</summary>
    internal bool ShouldRun => enabled && node is { IsActive: true } && !IsDestroyed;

    internal Hooks Hooks { get; }

    /// <summary>The per-step lists that the component is in.</summary>
    internal Hooks Listed { get; set; }

    internal bool HasStarted { get; set; }
    internal bool WasInView { get; set; }

    /// <summary>Removes this component, not its node, at the end of the step.</summary>
    public void Destroy() => Destruction.Schedule(this, after: 0);

    public void DestroyNow()
    {
        Dismantle();
        node?.Remove(this);
    }

    /// <summary>Runs a routine at once, up to its first wait. It ends when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls back after some game time, even if the node has been deactivated by then.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, period: null);

    public void Every(float period, Action call, float firstAfter = 0) => DelayedCalls.Add(this, call, firstAfter, period);

    /// <summary>Cancels every pending call of that method.</summary>
    public void Cancel(Action call) => DelayedCalls.Cancel(this, call);

    public void CancelAllCalls() => DelayedCalls.Cancel(this, null);

    public bool IsPending(Action call) => DelayedCalls.IsPending(this, call);

    /// <summary>Once, when the component is put on its node, which may still be inert.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, at the node's first activation, also when the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of game time, before bodies move.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After routines and tweens: where clips, rigs and particles advance.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node's visual, or the first one below it, has come into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>It has left every camera's view or was hidden. Never called because a scene unloads.</summary>
    protected virtual void OnBecameInvisible() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Unlike <see cref="OnDisabled"/>, this reaches a component that was disabled already.</summary>
    private protected virtual void OnNodeInactive() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on \"{node.Path}\".");
        node = owner;
        OnAttached();
        Refresh();
    }

    /// <summary>Calls whichever of created, enabled and disabled is due.</summary>
    internal void Refresh()
    {
        if (node is null) return;
        if (!node.IsActive)
        {
            StopRoutines();
            OnNodeInactive();
        }
        if (node.IsActive && !created && !IsDestroyed)
        {
            created = true;
            Call(Hooks.Created);
        }

        var shouldRun = ShouldRun;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Roster.Enlist(this);
        Call(shouldRun ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (created) Call(Hooks.Destroyed);
    }

    internal void ForgetStage()
    {
        created = IsRunning = HasStarted = WasInView = false;
        Listed = Hooks.None;
        RunningRoutines = 0;
    }

    /// <summary>Lets deactivation skip the search for routines on the many components that have none.</summary>
    internal int RunningRoutines { get; set; }

    /// <summary>Calls one hook. What it throws is logged, and play goes on.</summary>
    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update: Update(); break;
                case Hooks.Animate: Animate(); break;
                case Hooks.LateUpdate: LateUpdate(); break;
                case Hooks.FixedUpdate: FixedUpdate(); break;
                case Hooks.Created: OnCreated(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.Started: OnStarted(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.Visibility when WasInView: OnBecameVisible(); break;
                case Hooks.Visibility: OnBecameInvisible(); break;
                case Hooks.AppPaused: OnAppPaused(Loop.IsPaused); break;
                case Hooks.Focus: OnFocusChanged(Loop.HasFocus); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Report(Exception error) => Log.Fault($"{GetType().Name} on \"{node?.Path}\" failed", error);
}

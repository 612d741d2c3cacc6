using System.Collections.Concurrent;

namespace Quillora.Engine;

/// <summary>The heartbeat: one logic step after another, and the app's pause, focus and end.</summary>
public static class Loop
{
    /// <summary>After a stall the game catches up by this much at most; the rest of the time is let go.</summary>
    const float LongestCatchUp = 0.1f;

    static readonly ConcurrentQueue<Action> Posted = [];
    static float owed;

    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>The app has asked to end; whoever drives the loop should close it.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Runs the steps that fit into some real time, and answers how many that were.</summary>
    public static int Advance(float realSeconds)
    {
        owed = MathF.Min(owed + realSeconds, LongestCatchUp);
        var steps = 0;
        // Rounding to the nearest step keeps a display that runs at the logic's own rate at one step a frame.
        for (; owed >= 0.5f / Clock.TargetRate; steps++)
        {
            owed -= 1f / Clock.TargetRate;
            Step();
        }
        return steps;
    }

    public static void Step()
    {
        Clock.BeginStep();
        Touches.BeginStep();
        Keyboard.BeginStep();
        Stage.AdvanceLoads();
        Canvas.FitAll();
        Roster.StartWaiting();

        Simulation.Advance();

        PointerRouter.Dispatch();
        Roster.Call(Hooks.Update);

        Routines.Resume(atEndOfFrame: false);
        DelayedCalls.CallDue();
        Tweens.Step();
        Roster.StartWaiting();
        Roster.Call(Hooks.Animate);

        Roster.Call(Hooks.LateUpdate);
        Canvas.FitAll();
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--) Log.Guard(action);
        Destruction.Sweep();
        Visibility.Report();
        Routines.Resume(atEndOfFrame: true);
    }

    /// <summary>Runs something on the main thread, late in the current or next step. Any thread may call this.</summary>
    public static void AtEndOfStep(Action action) => Posted.Enqueue(action);

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        TellEveryone(Hooks.AppPaused);
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        if (!focused)
        {
            Touches.EndAll();
            Keyboard.ReleaseAll();
        }
        TellEveryone(Hooks.Focus);
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// Ends the app: quit hooks first, then everything is disabled and destroyed, and what the engine's statics still hold
    /// of it (bitmaps, sounds, the destroyed components) is let go.
    /// </summary>
    public static void Shutdown()
    {
        TellEveryone(Hooks.Quit);
        Stage.Clear();
        Roster.DropTheDestroyed();
        Mixer.StopAll();
        Picture.FreeAll();
        TurnedCopies.FreeAll();
    }

    static void TellEveryone(Hooks hook)
    {
        foreach (var component in Stage.FindAll<Component>().ToArray())
        {
            if (component.IsRunning) component.Call(hook);
        }
    }
}

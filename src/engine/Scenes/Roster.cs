namespace Quillora.Engine;

/// <summary>The components that are called every step, in the order in which they started.</summary>
static class Roster
{
    static readonly List<Component> Fixed = [], Updated = [], Animated = [], Late = [];
    static readonly Hooks[] EveryStep = [Hooks.FixedUpdate, Hooks.Update, Hooks.Animate, Hooks.LateUpdate, Hooks.Visibility];
    static List<Component> waiting = [], starting = [];

    public static void Enlist(Component component)
    {
        if (component.HasStarted)
        {
            Join(component);
        }
        else if (Mark(component, Hooks.Started))
        {
            waiting.Add(component);
        }
    }

    /// <summary>Calls the start hooks that are due, and those that become due meanwhile.</summary>
    public static void StartWaiting()
    {
        while (waiting.Count > 0)
        {
            (starting, waiting) = (waiting, starting);
            Activation.SortByPriority(starting);
            foreach (var component in starting)
            {
                component.Listed &= ~Hooks.Started;
                if (!component.IsRunning) continue;
                component.HasStarted = true;
                Join(component);
                component.Call(Hooks.Started);
            }
            starting.Clear();
        }
    }

    public static void Call(Hooks hook)
    {
        var list = ListOf(hook);
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning) component.Call(hook);
            // A component that is only switched off keeps its place, so the order of updates never shuffles.
            if (!component.IsDestroyed) list[kept++] = component;
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Lets go of the destroyed components, which a step would drop, when no step follows.</summary>
    public static void DropTheDestroyed()
    {
        foreach (var list in (List<Component>[])[Fixed, Updated, Animated, Late, waiting]) list.RemoveAll(component => component.IsDestroyed);
    }

    static void Join(Component component)
    {
        foreach (var hook in EveryStep)
        {
            if ((component.Hooks & hook) != 0 && Mark(component, hook)) ListOf(hook).Add(component);
        }
    }

    static bool Mark(Component component, Hooks hook)
    {
        if ((component.Listed & hook) != 0) return false;
        component.Listed |= hook;
        return true;
    }

    static List<Component> ListOf(Hooks hook) => hook switch
    {
        Hooks.FixedUpdate => Fixed,
        Hooks.Update => Updated,
        Hooks.Animate => Animated,
        Hooks.LateUpdate => Late,
        _ => Visibility.Watchers,
    };
}

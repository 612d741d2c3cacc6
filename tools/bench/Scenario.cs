namespace Quillora.Bench;

/// <summary>A scene to measure, and how a child plays it. Every subclass is found by itself, under its own name.</summary>
abstract class Scenario
{
    public string Name => GetType().Name;

    /// <summary>The most memory that may be resident while it is played.</summary>
    public virtual long MostMegabytes => 450;

    /// <summary>How much of a core it may keep busy while the child only looks, if that is budgeted: on menus, maps and parents' pages.</summary>
    public virtual double? MostIdleCores => null;

    /// <summary>How long it is left untouched after the play, with the window at the display's pace.</summary>
    public virtual TimeSpan Idle => TimeSpan.FromSeconds(MostIdleCores is null ? 10 : 30);

    public static IEnumerable<Scenario> All() => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(type => (Scenario)Activator.CreateInstance(type)!)
        .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    /// <summary>Starts the app and plays up to the scene, past its fades and loading screens. This is not measured.</summary>
    public abstract void Reach(App app);

    /// <summary>Some ten seconds of steady play.</summary>
    public abstract void Play(App app);

    /// <summary>Where the play is, for a frame over the budget: the scene and the game's time in it.</summary>
    public virtual string Where() => $"{Stage.Current.Name}, game time {Clock.Time:0.00} s";

    /// <summary>Budgets of its own that the play missed.</summary>
    public virtual IEnumerable<string> Complaints => [];
}

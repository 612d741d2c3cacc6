namespace Quillora.Engine;

/// <summary>The scenes that are loaded, and the way to load others.</summary>
public static class Stage
{
    static readonly List<Scene> Loaded = [new Scene("Persistent"), new Scene("")];
    static readonly List<SceneLoad> Pending = [];

    /// <summary>After a scene's created and enabled hooks, before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene of the last replacing load. New top-level nodes go there.</summary>
    public static Scene Current => Loaded[1];

    /// <summary>Every loaded scene, the one of persistent nodes first.</summary>
    public static Listing<Scene> Scenes => new(Loaded);

    public static bool IsLoading => Pending.Count > 0;

    internal static Scene Persistent => Loaded[0];

    /// <summary>Loads a scene before the next step.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = LoadAsync(name, additive);
        load.Progress = SceneLoad.ReadyProgress;
        return load;
    }

    /// <summary>Loads a scene over the next steps; with <paramref name="held"/> it then waits until it is let in.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false, bool held = false)
    {
        // The builder is looked up now, so that a scene that is nowhere is a fault where the game asked for it.
        var load = new SceneLoad(name, Catalogue.FindScene(name), additive) { IsHeld = held };
        if (load.HasFailed) Log.Fault($"There is no scene \"{name}\" in the app or in a loaded bundle.");
        Pending.Add(load);
        return load;
    }

    /// <summary>Replaces the stage's scenes here and now with nodes that need no catalogue, as tools and tests do.</summary>
    public static Scene Show(string name, params Node[] roots)
    {
        Open(name, () => roots, additive: false, out var scene);
        return scene;
    }

    /// <summary>Brings a detached node alive, under a parent or at the top of the current scene.</summary>
    public static Node Add(Node node, Node? parent = null)
    {
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Every node on the stage, hidden ones included.</summary>
    public static IEnumerable<Node> AllNodes() => Loaded.SelectMany(scene => scene.RootList).SelectMany(root => root.Subtree());

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.IsActive && node.Name == name);

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() => AllNodes().Where(node => node.IsActive).SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<Node> FindTagged(string tag) => AllNodes().Where(node => node.IsActive && node.Tag == tag);

    /// <summary>Empties the stage, persistent nodes and pending loads included.</summary>
    public static void Clear()
    {
        Pending.Clear();
        Show("");
        Persistent.Unload();
        Persistent.IsLoaded = true;
    }

    internal static void AdvanceLoads()
    {
        if (Pending.Count == 0) return;
        foreach (var load in Pending.ToArray())
        {
            if (load.Progress < SceneLoad.ReadyProgress)
            {
                load.Progress = SceneLoad.ReadyProgress;
            }
            else if (!load.IsHeld && Pending.Remove(load))
            {
                if (load.Build is { } build && IsStillThere(load)) load.CouldNotBeBuilt = !Open(load.Name, build, load.IsAdditive, out _);
                load.Finish();
            }
        }
    }

    /// <summary>
    /// A scene of a bundle that was unloaded while it loaded is not opened: without its bundle it could not be built, and
    /// it would replace whatever the game went to instead, such as the way out to the hub.
    /// </summary>
    static bool IsStillThere(SceneLoad load)
    {
        if (Catalogue.FindScene(load.Name) is not null) return true;
        Log.Info($"The scene \"{load.Name}\" is not opened: its bundle was unloaded while it loaded.");
        return false;
    }

    /// <returns>Whether the scene was built whole.</returns>
    static bool Open(string name, Func<IEnumerable<Node>> build, bool additive, out Scene scene)
    {
        scene = new Scene(name);
        if (!additive)
        {
            while (Loaded.Count > 2) Drop(Loaded[^1]);
            Current.Unload();
            Loaded[1] = scene;
        }
        else
        {
            Loaded.Add(scene);
        }

        Warmup.SceneIsLoading(replacing: !additive);
        var isWhole = true;
        try
        {
            foreach (var root in build().ToArray()) root.Place(null, scene, keepWorldPose: false);
        }
        catch (Exception error)
        {
            // The load reports it, so that the game that asked can say so and take the child back, rather than leave an empty screen.
            Log.Fault($"The scene \"{name}\" could not be built", error);
            isWhole = false;
        }
        Activation.Refresh([.. scene.RootList]);
        Log.Guard(SceneLoaded, scene);
        return isWhole;
    }

    static void Drop(Scene scene)
    {
        scene.Unload();
        Loaded.Remove(scene);
    }
}

/*
 * Loads zipped bundles from a temporary streaming folder and checks what can be found in them, and
 * when they count as loaded. Ship writes the file, Load starts a coroutine that adds its result to
 * answers, and Settle steps the stage until the background reading is over. Answers therefore
 * stand in order of completion, not of request.
 */
namespace Quillora.Foundation.Tests;

public sealed class BundleTests : ServicesTest
{
    /// <summary>
    /// One archive with a text, a picture, a picture with a named group, and a record, so that
    /// different kinds of lookup can be tried on it.
    /// </summary>
    static readonly byte[] Levels = Zips.Of(
        ("game/levels/one.json", "[1]"),
        ("game/art/menu/star.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><circle r="5" /></svg>"""),
        ("game/art/menu/toppings.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><g id="cherry"><circle r="4" /></g></svg>"""),
        ("game/records/Prize.json", """{ "Star_Data": { "picture": "game/menu/star", "coins": 3 } }"""));

    readonly List<bool> answers = [];

    static TWAssetBundleManager Bundles => TWAssetBundleManager.Instance;

    [Fact]
    public void Assets_are_found_by_name_and_type_until_their_bundle_is_unloaded()
    {
        Catalogue.App.InBundle("levels").Template("Title", () => new Node("Title"));
        Ship("levels", Levels);
        Load("levels");
        Settle();

        Assert.Equal([true], answers);
        // The loaded check minds the case of the name, whereas LoadAsset finds the bundle under
        // either spelling.
        Assert.False(Bundles.IsAssetBundleLoaded("Game", "Levels"));
        Assert.Equal("[1]", Bundles.LoadAsset("Game", "Levels", "game/levels/one.json"));
        Assert.IsType<Template>(Bundles.LoadAsset("Game", "levels", "Title"));
        // A picture's address leaves out the art folder and the extension; the next lookup finds
        // the same picture by file name alone, whatever its folder and extension.
        Assert.IsType<Sprite>(Bundles.LoadAsset("Game", "levels", "game/menu/star"));
        Assert.IsType<Sprite>(Bundles.LoadAsset("Game", "levels", "Pictures/star.png"));
        // The name of a group inside toppings.svg works as a sprite name.
        Assert.Equal("cherry", Bundles.LoadAsset<Sprite>("Game", "levels", "cherry")?.Name);
        // The asset exists but is a text, so asking for a sprite gives null, just as an unknown
        // name does.
        Assert.Null(Bundles.LoadAsset<Sprite>("Game", "levels", "one"));
        Assert.Null(Bundles.LoadAsset<Sprite>("Game", "levels", "plum"));
        // A record is found by its key inside Prize.json, and only when its type is asked for; the
        // untyped lookup gives null.
        Assert.Equal(3, Bundles.LoadAsset<Prize>("Game", "levels", "Star_Data")?.coins);
        Assert.Null(Bundles.LoadAsset("Game", "levels", "Star_Data"));

        Bundles.UnloadAssetBundle("Game", "Levels", true);
        Assert.False(Assets.Exists("game/levels/one.json"));
        // With the bundle gone the lookup throws, while a missing asset in a loaded bundle gives
        // null.
        Assert.Throws<KeyNotFoundException>(() => Bundles.LoadAsset("Game", "levels", "one"));
    }

    [Fact]
    public void A_truncated_bundle_does_not_count_as_loaded_and_can_be_tried_again()
    {
        // A zip keeps its directory at the end, so losing the last 40 bytes makes it unreadable.
        Ship("levels", Levels[..^40]);
        Load("levels");
        Settle();
        Assert.False(Bundles.IsAssetBundleLoaded("Game", "levels"));

        Ship("levels", Levels);
        Load("levels");
        Settle();
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void Overlapping_loads_each_get_their_own_bundle_and_load_it_once()
    {
        Ship("a", Levels);
        Ship("b", Levels);

        foreach (var name in new[] { "a", "b", "a", "missing" }) Load(name);
        Settle();
        // Already loaded, so the fifth answer must be there without another Settle.
        Load("b");

        // A missing bundle answers first: the others' pictures are still being read through.
        Assert.Equal([false, true, true, true, true], answers);
        Assert.Equal(["foundation", "a", "b"], Assets.Bundles.Select(bundle => bundle.Name));
        Assert.Equal("a", Bundles.GetBundleFromLoadedList("Game", "a")?.Name);
    }

    [Fact]
    public void A_bundle_unloaded_while_on_its_way_does_not_stay()
    {
        Ship("levels", Levels);
        Load("levels");

        // Comes before Settle, while the load is still under way; the load must then answer false
        // and leave no assets behind.
        Bundles.UnloadAssetBundle("Game", "levels", true);
        Settle();

        Assert.Equal([false], answers);
        Assert.False(Assets.Exists("game/levels/one.json"));
    }

    [Fact]
    public void Bundles_loaded_by_their_info_are_unloaded_by_it()
    {
        TWAssetBundleInfo whole = new("whole", "v2", 5), split = new("split", "v3", 7);
        Bundles.assetBundleDataList["Game"] = new("Game", false, [whole, split]);
        // A whole bundle is one file named with its version; a split one is a folder of parts,
        // each with a version of its own.
        Folder.Write("program/streaming/whole.v2", Levels);
        Folder.Write("program/streaming/split.v3/part.v1", Levels);

        Bundles.Run(Bundles.LoadBundle("Game", whole, null, answers.Add));
        Bundles.Run(Bundles.LoadBundle("Game", "Part", split, null, answers.Add));
        Settle();
        Seconds(0.2f);
        Assert.Equal([true, true], answers);
        // The size lookup ignores case, and an unknown bundle counts as 100.
        Assert.Equal((7, 100), (Bundles.GetAssetBundleSize("Game", "Split"), Bundles.GetAssetBundleSize("Game", "other")));

        Bundles.UnloadAssetBundle("Game", whole);
        Assert.Equal((false, true), (Bundles.IsAssetBundleLoaded("Game", "whole"), Bundles.IsAssetBundleLoaded("Game", "split")));
        Bundles.UnloadAllBundlesForGame("Game");
        // Both bundles hold the same text, so it disappears only once the second is unloaded too.
        Assert.False(Assets.Exists("game/levels/one.json"));
    }

    /// <summary>A bundle's pictures are read through on another thread before its load is done.</summary>
    static void Settle()
    {
        StepUntil(() => !BackgroundWork.IsBusy && !BackgroundWork.IsPreparing);
        // Two more steps let the waiting coroutines notice the end and answer.
        Steps(2);
    }

    void Ship(string name, byte[] bytes) => Folder.Write($"program/streaming/Game/Android/{name}", bytes);

    void Load(string name) => Bundles.Run(Bundles.LoadBundleFromStreamingAsset("Game", name, answers.Add));
}

public sealed class Prize
{
    public Sprite? picture;
    public int coins;
}

/*
 * Runs GameLoader on real files and follows it from a bundle to the game's first scene, or back to
 * the hub when something is wrong. The constructor opens a host on a temporary folder and
 * registers the hub's scene and a Playroom that belongs to the bundle "toy". A test then writes a
 * good bundle, a flawed one or none, shows a loader and looks at the scene reached after a short
 * time. ToyLoader uses the base class's own reading, ManagedLoader the foundation's bundle
 * manager.
 */
using Quillora.Host;
using TWAssetBundle;

namespace Quillora.Kit.Tests;

public sealed class LoaderTests : KitTest
{
    /// <summary>
    /// Made up of the program folder, "packs", the loaders' PackTag and their BundleFile; a change
    /// to one of these has to be made here too.
    /// </summary>
    const string BundlePath = "program/packs/toy/Toy/Android/toy";

    readonly TempFolder folder = new();
    readonly DesktopHost host;

    public LoaderTests()
    {
        host = DesktopHost.Open(folder["data"], folder["program"]);
        host.Install();
        Catalogue.App.Scene(GameExit.SceneName, () => []).InBundle("toy").Scene("Playroom", () => []);
        Show(FoundationServices.Build());
        Steps();
    }

    public override void Dispose()
    {
        // The stage goes first, while its host still stands, and the folder last, when the host
        // has finished with it.
        base.Dispose();
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_game_opens_after_the_minimum_time_and_leaves_nothing_behind()
    {
        WriteSoundBundle();
        Store.SetString(HubSettings.LanguageKey, "zh-Hans");
        Show(LoadingScreen.Create(out var screen), new Node("Loader", new ToyLoader { LoadingScreen = screen }.As(out var loader)));

        Seconds(0.75f);
        // At 0.75 seconds the minimum of 0.8 is not yet over. This extra call may neither restart
        // the wait nor open the game twice: at 0.9 seconds the Playroom is there and Opened is 1.
        loader.LoadBundle();
        Assert.Equal("正在加载", Stage.Find("Word")?.Get<Label>().Text);
        Seconds(0.15f);
        Assert.Equal(("Playroom", 1), (Stage.Current.Name, loader.Opened));

        ToyLoader.instance?.UnloadBundle();
        Steps();
        Assert.False(Assets.Exists("toy/ball"));
        Assert.False(loader.IsAlive());
        Assert.Null(ToyLoader.instance);
    }

    [Fact]
    public void A_held_game_waits_for_the_tester()
    {
        WriteSoundBundle();
        Show(new Node("Loader", new ToyLoader { IsHeld = true }.As(out var loader)));
        Seconds(3);
        // Three seconds are well past the minimum and the progress is full, yet the test's own
        // stage stays until StartScene is called.
        Assert.Equal(("Test", 1), (Stage.Current.Name, loader.Progress));

        loader.StartScene();
        Steps(2);
        Assert.Equal("Playroom", Stage.Current.Name);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not a zip")]
    [InlineData("truncated")]
    [InlineData("empty")]
    public void A_bad_bundle_leads_back_to_the_hub_and_a_good_one_then_loads(string flaw)
    {
        if (flaw != "missing") folder.Write(BundlePath, Zips.Flawed(flaw));
        Func<Component>[] loaders = [() => new ToyLoader(), () => new ManagedLoader()];
        foreach (var loader in loaders)
        {
            Show(new Node("Loader", loader()));
            // This is less than ToyLoader's minimum of 0.8 seconds: a failure leads back without
            // waiting for it.
            Seconds(0.2f);
            Assert.Equal(GameExit.SceneName, Stage.Current.Name);
            Assert.Null(Stage.Find("Loader"));
            Assert.DoesNotContain(Assets.Bundles, bundle => bundle.Name == "toy");
        }

        WriteSoundBundle();
        // The good file loads in the same session as the failures, so a failed attempt may leave
        // nothing behind that blocks the next.
        Show(new Node("Loader", new ManagedLoader()));
        Seconds(0.2f);
        Assert.Equal("Playroom", Stage.Current.Name);
    }

    [Fact]
    public void A_downloaded_pack_that_cannot_be_opened_is_set_aside_to_be_fetched_again()
    {
        // This copy lies under "data", where downloads go, not under "program". It is therefore
        // renamed to a "toy.damaged-" folder, so that the pack counts as absent and can be fetched
        // again, and the player is told.
        folder.Write("data/packs/toy/Toy/Android/toy", Zips.Flawed("truncated"));
        Show(new Node("Loader", new ToyLoader()));
        Seconds(0.2f);

        Assert.Equal((GameExit.SceneName, "Download Failed"), (Stage.Current.Name, OneButtonDialog.Current?.Title));
        Assert.False(host.Packs.checkIfResourcesAvailable("toy"));
        Assert.Single(Directory.GetDirectories(folder["data/packs"]), path => Path.GetFileName(path).StartsWith("toy.damaged-"));
    }

    [Fact]
    public void A_bundle_without_the_scene_leads_back_to_the_hub()
    {
        WriteSoundBundle();
        Show(new Node("Loader", new ToyLoader { Scene = "Attic" }));
        Seconds(0.2f);
        Assert.Equal(GameExit.SceneName, Stage.Current.Name);
        Assert.False(Assets.Exists("toy/ball"));
    }

    [Theory]
    [InlineData("zh", "zh-Hans", "正在加载")]
    [InlineData("zh-hans", "zh-Hans", "正在加载")]
    [InlineData("FR", "fr", "En cours de chargement")]
    [InlineData("pt", "en", "Loading")]
    [InlineData("", "en", "Loading")]
    public void A_stored_language_is_understood_in_any_casing(string stored, string locale, string word) =>
        Assert.Equal((locale, word), (HubSettings.LocaleOf(stored), LoadingCaption.Word(stored)));

    /// <summary>
    /// The Playroom comes from the Catalogue, not from this file. Its one asset, toy/ball, lets the
    /// tests see whether the bundle is still loaded.
    /// </summary>
    void WriteSoundBundle() => folder.Write(BundlePath, Zips.Of(("toy/ball", "round")));

    sealed class ToyLoader : GameLoader<ToyLoader>
    {
        public string Scene { get; init; } = "Playroom";
        public int Opened { get; private set; }

        protected override string PackTag => "toy";
        protected override string BundleFile => "Toy/Android/toy";
        protected override string FirstScene => Scene;
        protected override float MinimumSeconds => 0.8f;
        protected override string Language => HubSettings.StoredLanguage;

        protected override void OnSceneOpened() => Opened++;
    }

    /// <summary>Goes through the foundation's list of loaded bundles.</summary>
    sealed class ManagedLoader : GameLoader<ManagedLoader>
    {
        protected override string PackTag => "toy";
        protected override string BundleFile => "Toy/Android/toy";
        /// <summary>
        /// ToyLoader lives on in the Playroom until UnloadBundle; this one goes with its scene. It
        /// names no FirstScene either, and still opens the Playroom, the one scene registered for
        /// the bundle.
        /// </summary>
        protected override bool OutlivesItsScene => false;

        /// <summary>
        /// The callback puts the loaded bundle into the inherited asstBundle. ReleaseBundle has to
        /// name the same pair, "Toy" and "toy", for the manager to find it again.
        /// </summary>
        protected override IEnumerable<Wait> ReadBundle() => TWAssetBundleManager.Manager.LoadBundleFromPath(
            PackFolder, "Toy", "toy", _ => asstBundle = TWAssetBundleManager.Manager.GetBundleFromLoadedList("Toy", "toy"));

        protected override void ReleaseBundle() => TWAssetBundleManager.Manager.UnloadAssetBundle("Toy", "toy", true);
    }
}

namespace Quillora.Kit;

/// <summary>
/// The way into a game: loads its bundle from its pack behind the loading screen, then opens its first scene. When that
/// cannot be done, the child is taken back to the hub.
/// </summary>
/// <typeparam name="T">The game's own loader, so that each game has its own <see cref="instance"/>.</typeparam>
public abstract class GameLoader<T> : Component where T : GameLoader<T>
{
    Routine? loading;
    float waited;
    string? packFailure;

    /// <summary>From the loader's start until <see cref="UnloadBundle"/>, even if its node has gone with the entry scene.</summary>
    public static T? instance { get; private set; }

    public LoadingScreen? LoadingScreen { get; init; }

    public Bundle? asstBundle { get; protected set; }

    /// <summary>The language of the loading word, in lower case.</summary>
    public string current_lang { get; private set; } = Locale.English;

    /// <summary>From 0 to 1, for a progress bar: full once the first scene is ready.</summary>
    public float Progress => Maths.Clamp01((FirstSceneLoad?.Progress ?? 0) / SceneLoad.ReadyProgress);

    /// <summary>While set, the first scene waits for <see cref="StartScene"/>, as it does for a tester's choice.</summary>
    public bool IsHeld { get; set; }

    protected abstract string PackTag { get; }

    /// <summary>The bundle's file within the pack, such as "Tangram/Android/tangrams".</summary>
    protected abstract string BundleFile { get; }

    /// <summary>Asked for once the bundle is in. Unless overridden, the first scene that the bundle holds.</summary>
    protected virtual string FirstScene => asstBundle?.SceneNames.FirstOrDefault() ?? "";

    /// <summary>How long the loading screen shows at the least, so that it does not just flash.</summary>
    protected virtual float MinimumSeconds => 0;

    /// <summary>Whether the loader's node lives on until <see cref="UnloadBundle"/>. It needs a node to itself for that.</summary>
    protected virtual bool OutlivesItsScene => true;

    protected virtual string Language => Locale.Code;

    protected string PackFolder => TWODRManager.sharedInstance.GetResourcesPath(PackTag);

    protected string filePath => $"{PackFolder}/{BundleFile}";

    SceneLoad? FirstSceneLoad { get; set; }

    /// <summary>Starts the load, unless it is under way.</summary>
    public void LoadBundle()
    {
        if (loading is null or { IsDone: true }) loading = Run(Load());
    }

    /// <summary>Lets the first scene in as soon as it is ready, however briefly the loading screen has shown.</summary>
    public void StartScene()
    {
        IsHeld = false;
        waited = float.PositiveInfinity;
    }

    /// <summary>Chooses the games' language, and keeps the choice.</summary>
    public void SetLang(string lang)
    {
        ShowLanguage(lang);
        Store.SetString(HubSettings.LanguageKey, current_lang);
    }

    /// <summary>Ends the visit: the bundle goes, and the loader with it. Before the bundle is in, nothing happens.</summary>
    public void UnloadBundle()
    {
        if (asstBundle is null) return;
        DropBundle();
        Purge();
    }

    /// <summary>Destroys the loader's node.</summary>
    public void Purge()
    {
        if (instance == this) instance = null;
        if (this.IsAlive()) Node.Destroy();
    }

    protected override void OnStarted()
    {
        instance = (T)this;
        if (OutlivesItsScene) Node.Persist();
        ShowLanguage(Language);
        LoadBundle();
    }

    protected override void Update() => waited += Clock.RealDelta;

    /// <summary>Sets <see cref="asstBundle"/>, or leaves it null if the bundle cannot be had.</summary>
    protected virtual IEnumerable<Wait> ReadBundle()
    {
        var load = Bundle.LoadAsync(filePath);
        yield return load;
        asstBundle = load.Bundle;
    }

    /// <summary>Undoes <see cref="ReadBundle"/>.</summary>
    protected virtual void ReleaseBundle() => asstBundle?.Unload();

    /// <summary>Replaces the entry scene with <see cref="FirstScene"/>.</summary>
    protected virtual IEnumerable<Wait> OpenFirstScene()
    {
        var load = FirstSceneLoad = Stage.LoadAsync(FirstScene, held: true);
        yield return Wait.Until(() => !IsHeld && waited > MinimumSeconds);
        load.IsHeld = false;
        yield return load;
    }

    protected virtual void OnLoadBegun() { }

    protected virtual void OnBundleLoaded(Bundle bundle) { }

    /// <summary>The first scene is on the stage. Only a loader that outlives its scene hears of it.</summary>
    protected virtual void OnSceneOpened() { }

    /// <summary>The game cannot be played, and the child is about to be taken back.</summary>
    protected virtual void OnLoadFailed() { }

    IEnumerable<Wait> Load()
    {
        OnLoadBegun();
        if (asstBundle is null)
        {
            yield return Wait.For(FetchAgainIfSetAside());
            if (packFailure is { } reason)
            {
                OneButtonDialog.Show(HostWords.Say(HostWords.DownloadFailed), reason, HostWords.Say(HostWords.OK));
                GiveUp($"the pack could not be fetched again: {reason}");
                yield break;
            }
            yield return Wait.For(ReadBundle());
        }
        if (asstBundle is not { Entries.Count: > 0 } bundle)
        {
            Damaged($"the bundle {filePath} is missing or damaged");
        }
        else if (!Catalogue.HasScene(FirstScene))
        {
            GiveUp($"the bundle {filePath} has no scene \"{FirstScene}\"");
        }
        else
        {
            OnBundleLoaded(bundle);
            yield return Wait.For(OpenFirstScene());
            if (FirstSceneLoad is { CouldNotBeBuilt: true }) Damaged($"the scene \"{FirstScene}\" of the bundle {filePath} could not be built");
            else OnSceneOpened();
        }
    }

    /// <summary>
    /// The pack cannot be played after all, as a bundle that the game loads later shows: the child is told, and taken back.
    /// A pack that unpacked whole but cannot be played would otherwise fail the same way at every tap, for good.
    /// </summary>
    public void Damaged(string reason)
    {
        TWODRManager.sharedInstance.SetAside(PackTag);
        OneButtonDialog.Show(HostWords.Say(HostWords.DownloadFailed), HostWords.Say(HostWords.Damaged), HostWords.Say(HostWords.OK));
        GiveUp(reason);
    }

    /// <summary>
    /// A pack that is not here, such as one set aside as damaged, is fetched again as the child next comes in, behind the
    /// loading screen: the hub fetches the packs of these games at its start, not on a tap.
    /// </summary>
    IEnumerable<Wait> FetchAgainIfSetAside()
    {
        packFailure = null;
        var packs = TWODRManager.sharedInstance;
        var isHere = false;
        packs.CheckIfResourcesAvailable(PackTag, "", (_, available) => isHere = available);
        if (isHere) yield break;

        TWLogger.log($"The pack \"{PackTag}\" is not here: it is fetched again.");
        packs.StartDownload(PackTag);
        while (packs.DownloadStatus(PackTag) == TWODRDownloadStatus.DOWNLOADING) yield return Wait.Frame;
        if (packs.DownloadStatus(PackTag) != TWODRDownloadStatus.SUCCESSFULL && packs.DownloadError(PackTag) is { Length: > 0 } error) packFailure = error;
    }

    void GiveUp(string reason)
    {
        var line = $"Cannot start the game of the pack \"{PackTag}\": {reason}.";
        Log.Error(line);
        TWLogger.log(line);
        OnLoadFailed();
        DropBundle();
        Purge();
        GameExit.ToHub();
    }

    void DropBundle()
    {
        ReleaseBundle();
        asstBundle = null;
    }

    void ShowLanguage(string language)
    {
        current_lang = language.ToLowerInvariant();
        LoadingScreen.OrNull()?.ShowWord(LoadingCaption.Word(current_lang));
    }
}

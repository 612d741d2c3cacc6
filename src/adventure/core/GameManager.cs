namespace OttoAndOla;

/// <summary>Knows where each episode starts, puts the templates of the running episode under one parent, and remembers where the child is.</summary>
public sealed class GameManager : Component
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The parent of the running template.</summary>
    public required Node currentMiniGame { get; init; }

    public required ShuffledAudioClips correctAudioClips { get; init; }
    public required ShuffledAudioClips wrongAudioClips { get; init; }

    public string selectedEpisode { get; set; } = "";
    public string selectedScene { get; private set; } = "";

    public static string GetStartSceneName(string episode) => episode switch
    {
        "TreasureHunt" => "MapGame",
        "PenguinPrankster" => "GarbageGame",
        "LibraryVandal" => "BookGame",
        "DogShowThief" or "BigFootHunt" or "MissingReindeer" => "EpisodeStart",
        _ => "",
    };

    public void StartEpisode(string episode)
    {
        var start = GetStartSceneName(episode);
        selectedEpisode = episode;
        if (start != "") LoadMiniGame(episode, start);
    }

    /// <summary>
    /// Replaces the running template with the named one. All the parent's children go, so two loads in one step leave one
    /// template; a template that the episode lacks takes the child back to the menu instead of leaving the fade up.
    /// </summary>
    public void LoadMiniGame(string episode, string scene)
    {
        foreach (var child in currentMiniGame.Children.ToList()) child.Destroy();
        currentMiniGame.Show();
        selectedScene = scene;
        if (AssetBundleManager.Instance?.LoadAsset(episode, scene) is not Template template)
        {
            TWLogger.log($"GameManager -> TemplateMissing -> SelectedEpisode: {episode}, SelectedChapter: {scene}");
            AssetBundleManager.Instance?.UnloadAssetBundle(episode);
            UIManager.Instance?.ShowScreen(ScreenName.MainScreen);
            return;
        }
        var instance = template.Instantiate(currentMiniGame.Position, currentMiniGame);
        instance.Name = scene;
        instance.Find<Activity>()?.BeginNow();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        TWLogger.log("GameManager -> Unloaded from memory!");
        if (Instance == this) Instance = null;
    }
}

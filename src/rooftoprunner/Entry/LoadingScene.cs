/*
 * Gives the GameLoader base the pack, bundle and first scene it is to load, and keeps the loading
 * label in the app's language.
 */
namespace rooftoprunner;

/// <summary>Loads the runner's bundle, and opens the story in English or else the game itself.</summary>
public sealed class LoadingScene : GameLoader<LoadingScene>
{
    public required Label text { get; init; }
    public required Node loadingScreen { get; init; }

    public string textData { get; private set; } = "Loading";

    protected override string PackTag => Rooms.SweetZipPack;
    protected override string BundleFile => "sweetzip/android/rooftoprunner";
    protected override string FirstScene => Texts.IsEnglish ? Constants.Scene_intro : Constants.Scene_roofTopRunner;

    protected override void OnCreated()
    {
        // The bare word is kept without dots, which only the label gets: "Loading" is shown as
        // "Loading...".
        textData = Texts.Of("loadingTxt").Value;
        text.Text = $"{textData}...";
    }

    protected override void OnLoadBegun()
    {
        loadingScreen.OrNull()?.Show();
        TWLogger.log($"SweetZip.LoadingScene.BundlePath{filePath}");
    }
}

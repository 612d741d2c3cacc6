namespace GlamTowne;

/// <summary>Choosing a boy: his button cheers, and the rooms follow. Every visit of this screen starts the salon afresh.</summary>
public sealed class CharacterSelectionScreen : Component
{
    public Sound? buttonClick { get; init; }
    public Sound? starEffect { get; init; }
    public Sound? gamePlayBgMusic { get; init; }

    /// <summary>The boys' buttons in id order, each with his cheering rig among its children.</summary>
    public required IReadOnlyList<Button> characterButtons { get; init; }

    /// <summary>Each button's picture while it is chosen, in the order of the buttons.</summary>
    public IReadOnlyList<Sprite> characterOnSprites { get; init; } = [];

    readonly Dictionary<Image, Sprite?> offPictures = [];

    /// <summary>The title in English, German, Chinese, Spanish, Japanese and French, hidden in the scene.</summary>
    public IReadOnlyList<Node> titles { get; init; } = [];

    /// <summary>The home button shown in Chinese and Japanese, and the one shown in the other languages; both hidden in the scene.</summary>
    public Node? homeButton { get; init; }

    public Node? k_homeButton { get; init; }

    protected override void OnStarted()
    {
        PopulateData();
        LocaliseTitle();
    }

    void LocaliseTitle()
    {
        var code = Locale.Code;
        if (code is "zh-Hans" or "ja") homeButton?.Show();
        else k_homeButton?.Show();
        if (titles.Count < 6) return;
        var index = code switch { "de" => 1, "zh-Hans" => 2, "es" => 3, "ja" => 4, "fr" => 5, _ => 0 };
        titles[index].Show();
    }

    void PopulateData()
    {
        var boys = GameDataManager.Instance.CharactersData;
        if (boys.Count == 0) return;
        for (var i = 0; i < characterButtons.Count && i < boys.Count; i++)
        {
            var id = boys[i].charID;
            characterButtons[i].Clicked += () => ButtonClicked(id);
        }
    }

    protected override void OnEnabled()
    {
        var data = GameDataManager.Instance;
        data.ResetAllCharacterData();
        data.ResetHairSalon();
        data.ResetDressup();
        data.ResetAccesories();
    }

    protected override void OnDisabled()
    {
        foreach (var button in characterButtons)
        {
            button.Interactable = true;
            button.DisabledTint = DisabledLook;
        }
        foreach (var (face, picture) in offPictures) face.Sprite = picture;
        offPictures.Clear();
    }

    static readonly Color DisabledLook = new Button().DisabledTint;

    public void ButtonClicked(int id)
    {
        SoundManager.Instance?.PlayEffect1(starEffect, loop: false, forcePlay: true);
        SoundManager.Instance?.PlayEffect2(buttonClick, loop: false, forcePlay: true);
        var boy = GameDataManager.Instance.CharactersData[id];
        TWLogger.log($"GlamTowne_Character_Selected: {boy.charName}");
        boy.IsSelected = true;
        characterButtons[id].DisabledTint = Color.White;
        if (id < characterOnSprites.Count && characterButtons[id].Node.Child("Face")?.Find<Image>() is { } face)
        {
            offPictures[face] = face.Sprite;
            face.Sprite = characterOnSprites[id];
        }
        foreach (var button in characterButtons) button.Interactable = false;
        var cheer = characterButtons[id].Node.FindBelow<Rig>()!.Play("animation");
        cheer.Completed += TrackEntry_Complete;
    }

    void TrackEntry_Complete(RigEntry entry) => Stage.Find<ScreenManager>()?.ShowShopScreen();

    /// <summary>The music off, or on again.</summary>
    public void MuteBGM() => SoundManager.Instance?.PlayMusic(gamePlayBgMusic, loop: true);

    /// <summary>The back key is the home button that the screen shows.</summary>
    public void OnBackKey()
    {
        if (new[] { homeButton, k_homeButton }.FirstOrDefault(home => home is { IsActive: true }) is { } home) home.Get<Button>().Press();
    }

    public void GoToHome()
    {
        SoundManager.Instance?.PlayEffect2(buttonClick, loop: false, forcePlay: true);
        Run(Exit());
    }

    IEnumerable<Wait> Exit()
    {
        yield return Wait.Seconds(buttonClick?.Length ?? 0);
        AssetBundle_Loader.instance?.UnloadBundle();
        AssetBundle_Loader.instance?.Purge();
        GameDataManager.Instance.Purge();
        ShopStateManager.Instance?.Purge();
        SoundManager.Instance?.Purge();
        GameExit.ToHub();
    }
}

namespace rooftoprunner;

/// <summary>The map: twenty levels on two pages, of which those not yet reached are locked.</summary>
public sealed class LevelSelectionController : Component
{
    const int ItemCount = 20;
    const int Columns = 5;
    const int ItemsPerPage = 2 * Columns;
    const float PlayDelay = 0.2f;
    const float LockClickDelay = 0.58f;

    // It chooses the current level, which the game may start as soon as it starts itself.
    public LevelSelectionController() => Priority = -1;

    public required ScrollView _scrollRect { get; init; }

    /// <summary>A level's button: its first child holds its picture and number, its second is the lock.</summary>
    public required Template _levelCopy { get; init; }

    public required Node _levelParent { get; init; }
    public required Sprite[] _levelBg { get; init; }
    public required Node _selectionImg { get; init; }
    public required Label _coinTxt { get; init; }
    public required Node _debugPanel { get; init; }

    /// <summary>The title in each language, by the language's code.</summary>
    public required IReadOnlyDictionary<string, Node> Titles { get; init; }

    public required BoneFollower _starImage { get; init; }

    public int _defaultUnlockedLevels { get; init; } = 1;
    public int totalLevelUnlocked { get; set; }

    static AudioController Audio => AudioController.Instance;

    public void OnLevelClick(int level, float x, float y)
    {
        Audio.PlaySFX(InfoAudioClip.LevelSelect);
        TWPlayerPrefs.SetInt(Constants.Prefs_lastPlayedLevel, level);
        GameController.Current.CurrentLevel = level;
        _selectionImg.Rect.AnchoredPosition = new Vector2(x, y);
        Run(Later(PlayDelay, OnPlayButtonClick));
    }

    public void OnGymLevelClick()
    {
        Audio.PlaySFX(InfoAudioClip.ButtonClick);
        GameController.Current.CurrentLevel = GameController.GymLevel;
    }

    public void OnLevelLocked()
    {
        Audio.PlayOneShot(InfoAudioClip.LockedlevelSelect);
        Audio.PlaySFX(InfoAudioClip.PopupOpen);
        UIController.Instance.OnLevelLockPoup(true);
        Run(Later(LockClickDelay, () => Audio.PlayOneShot(InfoAudioClip.LockClick)));
    }

    public void OnPlayButtonClick() => UIController.Instance.OnPanelSwitch(UIController.AllPanels.inGamePanel);

    public void SpawnLevelItems()
    {
        foreach (var old in _levelParent.Children.Where(child => child != _selectionImg).ToArray()) old.DestroyNow();
        var items = Enumerable.Range(1, ItemCount).Select(MakeItem).ToArray();
        RepositionLevels();
        _scrollRect.HorizontalPosition = 0;

        var newest = Math.Clamp(totalLevelUnlocked, 1, ItemCount);
        _selectionImg.Rect.AnchoredPosition = items[newest - 1].Rect.AnchoredPosition;
        var hasClearedAll = TWPlayerPrefs.GetInt(Constants.Prefs_allLevelsCleared, 0) == 1;
        GameController.Current.CurrentLevel = hasClearedAll ? TWPlayerPrefs.GetInt(Constants.Prefs_lastPlayedLevel, 1) : newest;
    }

    /// <summary>The grid fills its long upper row first, so the second page's upper levels go before the first page's lower ones.</summary>
    public void RepositionLevels()
    {
        for (var column = 1; column <= Columns; column++) _levelParent.Children[ItemsPerPage + column].SiblingIndex = Columns + column;
    }

    public void LocaliseTitle()
    {
        var title = Titles.GetValueOrDefault(Texts.Language) ?? Titles[Locale.English];
        title.Show();
        (_starImage.Rig, _starImage.Bone) = (title.Get<Rig>(), "star_blast");
    }

    protected override void OnStarted()
    {
        _coinTxt.Text = $"{Wallet.Coins}";
        totalLevelUnlocked = TWPlayerPrefs.GetInt(Constants.Prefs_totalUnlockedLevels, _defaultUnlockedLevels);
        SpawnLevelItems();
        LocaliseTitle();
        _debugPanel.Destroy();
    }

    static IEnumerable<Wait> Later(float seconds, Action call)
    {
        yield return Helpers.GetWait(seconds);
        call();
    }

    Node MakeItem(int level)
    {
        var item = _levelCopy.Instantiate(_levelParent).Named($"Level{level}");
        var (face, padlock) = (item.Children[0], item.Children[1]);
        face.FindBelow<Label>()?.Text = $"{level}";
        face.Get<Image>().Sprite = _levelBg[(level - 1) % ItemsPerPage % _levelBg.Length];
        if (level <= totalLevelUnlocked)
        {
            item.Get<Button>().Clicked = () => OnLevelClick(level, item.Rect.AnchoredPosition.X, item.Rect.AnchoredPosition.Y);
        }
        else
        {
            padlock.Show();
            padlock.Get<Button>().Clicked = OnLevelLocked;
        }
        return item;
    }
}

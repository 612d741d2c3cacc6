namespace CodingGame;

/// <summary>A map of thirty levels around a vehicle that is rebuilt as they are won. The rocket and the car each add their own.</summary>
public abstract partial class LevelMap(GameVersion version, MapProps props) : Sole<LevelMap>
{
    /// <summary>Every fifth part is a large one, which Bixo fits.</summary>
    public const int LevelsPerPiece = 5;

    public GameVersion Version => version;
    public Node clickBlocker => props.clickBlocker;
    public CloudCurtain clouds => props.clouds;
    public bool game_comepleted { get; private set; }

    protected static MenuSound_Controller Sounds => MenuSound_Controller.Current;
    protected static Camera_Map_Controller View => Camera_Map_Controller.Current;

    protected MapProps Props => props;
    protected MapMemory Memory => version.Memory;
    protected int levels_unlocked { get; private set; }

    /// <summary>How many of the six large pieces the map showed last time.</summary>
    protected int PiecesFitted => Memory.original_levels / LevelsPerPiece;

    /// <summary>The vehicle is whole: it takes off.</summary>
    public abstract void PlayOutro();

    /// <summary>A level is about to start from this place: nothing else may.</summary>
    public virtual void LevelClicked(Vector2 pos)
    {
        props.level_unlock_effect.Position = new Vector3(pos.X + 0.1f, pos.Y + 0.1f, 0);
        props.level_unlock_effect.Show();
    }

    public virtual void GameComplete_PopUp_Show()
    {
        props.congrats_popup.Show();
        props.confetti_rain.Show();
    }

    public virtual void Start_GameComplete()
    {
        Store.SetInt(version.coding_game_completed, 1);
        MapCanvas_Controller.Current.home_button.Interactable = true;
        props.confetti_rain.Hide();
        props.tool_box.Node.Show();
        props.tool_box.Play("animation2");
        View.UI_active = false;
        CheckGameCompleted();
    }

    public void DeletePlayerPrefs()
    {
        version.DeleteProgress();
        SceneLauncher.Current.ResetGame();
    }

    /// <summary>A developer's aid. Nothing is stored.</summary>
    public void UNLOCK_ALL()
    {
        levels_unlocked = GameVersion.Levels;
        foreach (var button in props.levels) button.Show();
    }

    protected override void OnStarted()
    {
        Clock.TargetRate = 60;
        CheckLevelsUnlocked();
        CheckGameCompleted();
        SetUpParts();
        SetFestivals();
        LevelSetup();
    }

    protected abstract void OnAllLevelsShown();

    /// <summary>Clears the building site of a story that is over.</summary>
    protected abstract void HideWreck();

    /// <summary>Shows the vehicle as far as it has been rebuilt.</summary>
    protected abstract void SetUpVehicle();

    /// <summary>Brings back a vehicle that flew off before the app was last closed, or shows the one that waits.</summary>
    protected abstract void SetUpFirstVisit();

    protected virtual void SetUpLaterVisit() { }

    protected virtual void OnCloudsParting() { }

    /// <summary>Holds the map still until its story has gone on.</summary>
    protected void Disable_Touch()
    {
        props.scrollRect.Enabled = false;
        clickBlocker.Show();
        View.UI_active = true;
    }

    void CheckLevelsUnlocked()
    {
        if (!Store.Has(version.levels_key))
        {
            Store.SetInt(version.levels_key, 0);
            Memory.original_levels = 0;
        }

        levels_unlocked = version.Finished;
        if (Memory.original_levels == MapMemory.NotReadYet) Memory.original_levels = levels_unlocked;

        // A level won since the last visit earns its successor's button by the part's flight.
        foreach (var button in props.levels.Take(Memory.original_levels + 1)) button.Show();
        if (props.levels[^1].IsActiveSelf) OnAllLevelsShown();
    }

    void CheckGameCompleted()
    {
        game_comepleted = version.IsCompleted;
        if (!game_comepleted) return;
        props.tool_box.Node.Show();
        props.Bixo.Hide();
        HideWreck();
        Run(ShowReset());
    }

    void SetUpParts()
    {
        final_position = [.. props.parts.Select(part => part.LocalXY)];
        foreach (var part in props.parts) part.Hide();
        foreach (var lamp in props.lamps.Take(Memory.original_levels)) lamp.Show();
        SetUpVehicle();
    }

    void SetFestivals()
    {
        var theme = ThemeManager.GetCurrentTheme();
        var look = props.Festivals.GetValueOrDefault(theme, props.Everyday);
        props.map.Sprite = look.Picture;
        look.Objects.Show();
        if (theme != ThemeManager.kChristmasTheme) return;
        props.CZ.Skin = CaptainZeph.Christmas;
        props.CZ.Play("idle_smile", loop: true);
    }

    void LevelSetup()
    {
        var isFirstVisit = !Memory.first_run;
        Memory.first_run = true;
        if (Memory.original_levels == GameVersion.Levels && !game_comepleted)
        {
            // The game was closed between the last level and the well-done popup, so the ending is still owed.
            Disable_Touch();
            After(CloudCurtain.Seconds, PlayOutro);
        }
        else if (isFirstVisit)
        {
            SetUpFirstVisit();
        }
        else
        {
            SetUpLaterVisit();
            Run(SetupTransition());
        }
    }

    IEnumerable<Wait> ShowReset()
    {
        yield return Wait.Seconds(1);
        MapCanvas_Controller.PopUp(props.reset_button);
    }

    IEnumerable<Wait> SetupTransition()
    {
        View.ScrollToProgress();
        yield return Wait.Seconds(0.5f);
        OnCloudsParting();
        SendParts();
    }
}

/*
 * Drives the car's side of the map on top of LevelMap, which calls these overrides in a fixed
 * order. On start SetUpVehicle shows the car as far as it was rebuilt; then a first visit may land
 * a flown car, while a later one goes through OnCloudsParting. A part in flight ends in FitPiece
 * and OnPieceFitted. PlayOutro and Relaunch_Car both record the flight and end in FlyCar. The
 * stored takeoff and spawned values decide what stands on the map next time.
 */
namespace CodingGame;

/// <summary>The flying car's map: the wreck is mended, flies off, and lands again on a later day.</summary>
public sealed class LevelSelectv2_Controller(MapProps props) : LevelMap(GameVersion.Car, props)
{
    /// <summary>
    /// Indexes as FitPiece receives them, the part's index divided by five: part 14 is piece 2, the
    /// windscreen.
    /// </summary>
    const int WheelsPiece = 0, WindscreenPiece = 2, PaintPiece = 3;

    /// <summary>
    /// Null while the current map is the rocket's.
    /// </summary>
    public static new LevelSelectv2_Controller? instance => LevelMap.instance as LevelSelectv2_Controller;

    public required ClipPlayer car_parent_anim { get; init; }
    public required Node damaged_car { get; init; }
    public required Node oil { get; init; }
    public required SpriteView car_body { get; init; }
    public required Sprite fixed_car_body { get; init; }

    /// <summary>What the wheels replace, and what the windscreen replaces.</summary>
    public required Node[] damaged_car_parts { get; init; }

    /// <summary>
    /// Indexed by piece, in the order in which the levels give them.
    /// </summary>
    public required Node[] attached_car_parts { get; init; }

    /// <summary>On the finished car, which takes the wreck's place for the flights.</summary>
    public required ClipPlayer complete_car_anim { get; init; }

    protected override ClipPlayer VehicleAnimator => car_parent_anim;
    /// <summary>
    /// An infinite fade mark is passed before the first step, so the part begins to fade as soon as
    /// it sets off.
    /// </summary>
    protected override FlightMarks VehicleMarks => new(float.PositiveInfinity, 7.5f, 5);
    protected override FlightMarks ToolBoxMarks => new(500, 100, 10);
    protected override Vector2 ToolBoxOffset => new(-0.5f, 2.5f);

    bool IsSpawned => Store.GetInt(Version.spawned) != 0;

    public override void PlayOutro()
    {
        clickBlocker.Show();
        Props.complete_effect.Show();
        Sounds.Play_RocketComplete();
        // Stored before the flight starts, so closing the app midway still leaves the car recorded
        // as gone.
        Version.StoreVehicle(hasTakenOff: true, isSpawned: false);
        Run(PrepareForLaunch());
    }

    /// <summary>
    /// Lifts the blocker that PlayOutro put up and the scroll lock that Disable_Touch may have set.
    /// </summary>
    public override void GameComplete_PopUp_Show()
    {
        clickBlocker.Hide();
        base.GameComplete_PopUp_Show();
        Props.scrollRect.Enabled = true;
    }

    /// <summary>Only a parked car answers: a second flight would cut short the one whose end frees the map.</summary>
    public void Relaunch_Car()
    {
        if (!IsSpawned || complete_car_anim.IsPlaying()) return;
        Version.StoreVehicle(hasTakenOff: true, isSpawned: false);
        View.UI_active = true;
        FlyCar("Fly_Car_1");
    }

    protected override void OnAllLevelsShown() => View.UI_active = false;

    protected override void HideWreck() => damaged_car.Hide();

    protected override void SetUpVehicle()
    {
        if (!game_comepleted) ShowPieces(PiecesFitted);
        else if (IsSpawned) complete_car_anim.Node.Show();
        else car_parent_anim.Node.Hide();
    }

    protected override void SetUpFirstVisit()
    {
        // Without the key no flight is on record, and what SetUpVehicle has shown stays.
        if (!Store.Has(Version.takeoff_completed)) return;
        if (Store.GetInt(Version.takeoff_completed) != 1) ShowPieces(attached_car_parts.Length);
        else if (!IsSpawned) Respawn_Car();
    }

    protected override void OnCloudsParting()
    {
        if (IsSpawned) ShowPieces(attached_car_parts.Length);
    }

    /// <summary>
    /// Serves both a fresh fitting and the replay in ShowPieces, so a repeat must do no harm.
    /// Pieces without a case only add to the car.
    /// </summary>
    protected override void FitPiece(int piece)
    {
        attached_car_parts[piece].Show();
        switch (piece)
        {
            case WheelsPiece:
                oil.Hide();
                damaged_car_parts[0].Hide();
                break;
            case WindscreenPiece:
                damaged_car_parts[1].Hide();
                break;
            case PaintPiece:
                car_body.Sprite = fixed_car_body;
                break;
        }
    }

    protected override void OnPieceFitted()
    {
        // After the last level there is no next button to unlock.
        if (levels_unlocked == GameVersion.Levels) return;
        JoltVehicle();
        UnlockNextLevel(withEffect: true);
    }

    void ShowPieces(int count)
    {
        for (var piece = 0; piece < count; piece++) FitPiece(piece);
    }

    void FlyCar(string clip)
    {
        car_parent_anim.Node.Hide();
        complete_car_anim.Node.Show();
        complete_car_anim.Enabled = true;
        complete_car_anim.Play(clip);
    }

    IEnumerable<Wait> PrepareForLaunch()
    {
        View.UI_active = true;
        yield return Wait.Seconds(1);
        Props.bixo_smoke.Show();
        yield return Wait.Seconds(0.01f);
        Props.Bixo.Hide();
        FlyCar("Fly_Car");
    }

    void Respawn_Car()
    {
        if (View.type == ScreenClass.Squarish) View.Node.Position = new Vector3(8, 0, -10);
        Run(SpawnCar());
    }

    IEnumerable<Wait> SpawnCar()
    {
        View.UI_active = true;
        yield return Wait.Seconds(1.5f);
        FlyCar("Land_Car");
        yield return Wait.Seconds(1.5f);
        View.UI_active = false;
        // Written last: if the app closes during the landing, the car lands again on the next
        // first visit, and until then Relaunch_Car ignores taps.
        Store.SetInt(Version.spawned, 1);
    }
}

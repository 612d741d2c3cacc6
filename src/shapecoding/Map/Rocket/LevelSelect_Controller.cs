/*
 * Drives the rocket's side of the map through the overrides that LevelMap calls. While the game is
 * unfinished, fitted pieces are added one by one and PlayOutro ends in the take-off. Afterwards
 * the stored takeoff value leads: 1 means flown, and a first visit raises a new rocket; 0 means
 * parked, and the rocket is simply shown. The enabled state of rocket_spawn_zone is the gate for
 * Relaunch_Rocket, which sends the parked rocket off and records it as flown.
 */
namespace CodingGame;

/// <summary>The rocket's map: it is rebuilt on its pad, takes off, and rises from under the pad on a later day.</summary>
public sealed class LevelSelect_Controller(MapProps props) : LevelMap(GameVersion.Rocket, props)
{
    /// <summary>
    /// Null while the current map is the car's, so callers use it with a null check.
    /// </summary>
    public static new LevelSelect_Controller? instance => LevelMap.instance as LevelSelect_Controller;

    public required ClipPlayer rocket_parent_anim { get; init; }
    public required Node rocket_ship { get; init; }

    /// <summary>The bare frame.</summary>
    public required Node rocket_body { get; init; }

    /// <summary>
    /// Indexed by piece, in the order in which the levels give them.
    /// </summary>
    public required Node[] rocket_fixed_parts { get; init; }
    public required Node[] rocket_legs { get; init; }

    /// <summary>The rocket in flight. Its first child carries the clips.</summary>
    public required Node takeOff_rocket { get; init; }

    public required Node window_bixo { get; init; }
    public required Node parts_effects { get; init; }

    /// <summary>Enabled only while the rocket stands parked and may be tapped.</summary>
    public required Blocker rocket_spawn_zone { get; init; }

    public required ClipPlayer new_rocket_door { get; init; }
    public required Node rocket_appears { get; init; }
    public required Node rocket_mask { get; init; }

    protected override ClipPlayer VehicleAnimator => rocket_parent_anim;
    /// <summary>
    /// The part fades from 150 away, jolts the rocket once nearer than 7.5, and snaps into place
    /// below 1.
    /// </summary>
    protected override FlightMarks VehicleMarks => new(150, 7.5f, 1);
    protected override FlightMarks ToolBoxMarks => new(150, 3, 1);
    protected override Vector2 ToolBoxOffset => new(0, 1.5f);

    /// <summary>
    /// The fallback of -1 keeps a rocket that has never flown apart from a parked one, which is
    /// stored as 0.
    /// </summary>
    bool IsParked => Store.GetInt(Version.takeoff_completed, fallback: -1) == 0;

    public override void LevelClicked(Vector2 pos)
    {
        base.LevelClicked(pos);
        clickBlocker.Show();
    }

    public override void PlayOutro()
    {
        Props.complete_effect.Show();
        Sounds.Play_RocketComplete();
        Run(PrepareForTakeOff());
    }

    public override void Start_GameComplete()
    {
        clickBlocker.Hide();
        base.Start_GameComplete();
    }

    public void Enable_Touch()
    {
        clickBlocker.Hide();
        View.UI_active = false;
        Props.scrollRect.Enabled = true;
    }

    public void Finished_Rocket_Respawn()
    {
        clickBlocker.Hide();
        rocket_spawn_zone.Enabled = true;
    }

    public void Relaunch_Rocket()
    {
        if (!rocket_spawn_zone.Enabled) return;
        // Closed before anything else, so a second tap stops at the check above.
        rocket_spawn_zone.Enabled = false;
        rocket_ship.Hide();
        takeOff_rocket.Show();
        takeOff_rocket.Children[0].Get<ClipPlayer>().Play("Relaunch_Rocket_Fly");
        Version.StoreVehicle(hasTakenOff: true, isSpawned: false);
    }

    /// <summary>
    /// Comes before LevelSetup, which puts the blocker back if the ending is still owed.
    /// </summary>
    protected override void OnAllLevelsShown() => clickBlocker.Hide();

    /// <summary>
    /// On start this precedes the visit set-up, so ShowWholeRocket can bring the frame and legs
    /// back for a parked rocket.
    /// </summary>
    protected override void HideWreck()
    {
        foreach (var leg in rocket_legs) leg.Hide();
        rocket_body.Hide();
    }

    protected override void SetUpVehicle()
    {
        if (game_comepleted) return;
        // With 12 levels remembered, 12 / 5 gives the first two pieces.
        foreach (var piece in rocket_fixed_parts.Take(PiecesFitted)) piece.Show();
    }

    protected override void SetUpFirstVisit()
    {
        if (Store.GetInt(Version.takeoff_completed) == 1) Respawn_Rocket();
        else SetUpLaterVisit();
    }

    protected override void SetUpLaterVisit()
    {
        if (!IsParked) return;
        rocket_spawn_zone.Enabled = true;
        ShowWholeRocket();
    }

    protected override void OnSmallPartArrived() => UnlockNextLevel(withEffect: true);

    protected override void OnPartStowed() => Props.scrollRect.Enabled = true;

    protected override void FitPiece(int piece) => rocket_fixed_parts[piece].Show();

    protected override void OnPieceFitted()
    {
        JoltVehicle();
        parts_effects.Show();
        // After the last level there is no next button, though the jolt and the effects still
        // play.
        if (levels_unlocked < GameVersion.Levels) UnlockNextLevel(withEffect: true);
    }

    void ShowWholeRocket()
    {
        Node[] all = [rocket_ship, rocket_body, .. rocket_legs, .. rocket_fixed_parts];
        foreach (var piece in all) piece.Show();
    }

    /// <summary>
    /// Bixo vanishes behind the smoke and reappears at the window before the ships are swapped, 3.5
    /// seconds after the start.
    /// </summary>
    IEnumerable<Wait> PrepareForTakeOff()
    {
        yield return Wait.Seconds(2);
        Props.bixo_smoke.Show();
        Sounds.PlayAudio_DisappearBixo();
        yield return Wait.Seconds(0.25f);
        Props.Bixo.Hide();
        yield return Wait.Seconds(0.25f);
        window_bixo.Show();
        Sounds.PlayAudio_AppearBixo();
        yield return Wait.Seconds(1);
        rocket_ship.Hide();
        takeOff_rocket.Show();
        Sounds.PlayAudio_LaunchRocket();
        // The next first visit finds this 1 and raises a new rocket.
        Store.SetInt(Version.takeoff_completed, 1);
    }

    void Respawn_Rocket()
    {
        rocket_body.Hide();
        clickBlocker.Show();
        // Stored before the rise: if the app closes midway, the next visit shows the rocket
        // already parked. The spawn zone stays shut until Finished_Rocket_Respawn opens it.
        Store.SetInt(Version.takeoff_completed, 0);
        new_rocket_door.Play("RocketBase_Open");
        rocket_mask.Show();
        rocket_appears.Show();
        Run(SpawnRocket());
    }

    IEnumerable<Wait> SpawnRocket()
    {
        yield return Wait.Seconds(0.1f);
        View.UI_active = true;
        yield return Wait.Seconds(1.5f);
        rocket_parent_anim.Enabled = true;
        // A finished game starts with the frame, legs and pieces out of sight, so they must be
        // shown before the clip moves them.
        ShowWholeRocket();
        rocket_parent_anim.Play("rocket_takeOff");
        yield return Wait.Seconds(2);
        Store.SetInt(Version.spawned, 1);
        // The door closes about 3.6 seconds after the start, once the clip has had two seconds to
        // run.
        new_rocket_door.Play("RocketBase_Close");
    }
}

/*
 * Runs a boss level. StartBossFight clears the field, then SpwanBoss brings in the boss and its
 * guards. A guard that is shot adds to TotaldestroyedInvader, and when its node goes a second
 * later, SetShiedlOnBoss turns the share of fallen guards into a shield stage. At the last stage
 * the boss starts to move and fire. Reset ends the fight through EndBossFight.
 */
namespace CometBlaster;

// A boss level: the boss stands behind as many guards as it has health, and its shield wears down as they fall.
public sealed partial class CBInvadersManager
{
    /// <summary>
    /// Two rows of 5 and three heights on both flanks give 10 + 6 = 16 places; one more guard would
    /// index past FlankHeights.
    /// </summary>
    public const int MostGuards = 16;

    const int GuardsInRows = 2 * SlotCount;
    const int ShieldGone = 4;

    /// <summary>The heights of the places at the left and right edge, for the guards that the two rows cannot hold.</summary>
    static readonly float[] FlankHeights = [1, 2, -2];

    readonly bool[] bossShieldUnlocked = new bool[ShieldGone + 1];
    bool isBossFightStart;
    int totalSpawnedInvaders, TotaldestroyedInvader;

    public BossShip? Boss { get => field.OrNull(); private set; }

    public void StartBossFight()
    {
        Reset();
        SpwanBoss();
    }

    public void SpwanBoss()
    {
        // Set before any guard exists, because InvaderShip reads isBossLevelPlaying to give a
        // guard one hit and no number.
        isBossFightStart = Game.isBossLevelPlaying = true;
        var boss = Boss = LevelDataController.Current.GetBoss().At(0, 1.7f).Get<BossShip>();
        Run(SpawnInvaderInBossGameplay(boss));
    }

    /// <summary>Counts a fallen guard.</summary>
    public void CheckAndSpawnNewInvaderForBoss() => TotaldestroyedInvader++;

    public void SetShiedlOnBoss()
    {
        if (Boss is not { } boss) return;
        // With 16 guards, 4 fallen is 25 % and still stage 0, 5 is 31.25 % and stage 1, and only
        // the 16th gives ShieldGone.
        var stage = (100f * TotaldestroyedInvader / totalSpawnedInvaders) switch
        {
            <= 25 => 0,
            <= 50 => 1,
            <= 75 => 2,
            < 100 => 3,
            _ => ShieldGone,
        };
        // Several guards can fall within one stage, so this lets a stage take effect once and sets
        // the boss off once.
        if (bossShieldUnlocked[stage]) return;
        bossShieldUnlocked[stage] = true;

        boss.ShieldStages.ShowOnly(stage);
        if (stage > 0) Sfx.Play(stage == ShieldGone ? SFXAudios.shieldDisappear : SFXAudios.shieldDecreased);
        if (stage < ShieldGone) return;
        boss.Node.Get<BossMovement>().StartBossMovement();
        boss.AllInvaderDestroyedNow();
        boss.StartBossFiring();
    }

    IEnumerable<Wait> SpawnInvaderInBossGameplay(BossShip boss)
    {
        totalSpawnedInvaders = boss.numGreenInvaders + boss.numBlueInvaders;
        for (var number = 0; number < totalSpawnedInvaders; number++)
        {
            var guard = invader.Instantiate(GuardPlace(number).WithZ(0), OtherInvaderParent);
            var colour = number < boss.numGreenInvaders ? StaticAnim.EggColor.green : StaticAnim.EggColor.blue;
            guard.Get<StaticAnim>().SetColorAccordingToBossFight(colour);
        }
        yield return Helpers.GetWait(0.1f);
        SetShiedlOnBoss();
    }

    /// <summary>
    /// Number 7 stands in slot 7 % 5 = 2 at height -1. Number 13 is odd, so it stands on the right,
    /// at FlankHeights[(13 - 10) / 2] = 2.
    /// </summary>
    Vector2 GuardPlace(int number) => number < GuardsInRows
        ? new Vector2(RowXPos[number % SlotCount], -(number / SlotCount))
        : new Vector2(number % 2 == 0 ? RowXPos[0] : -RowXPos[0], FlankHeights[(number - GuardsInRows) / 2]);

    void EndBossFight()
    {
        isBossFightStart = false;
        TotaldestroyedInvader = 0;
        Array.Clear(bossShieldUnlocked);
        Boss?.Node.Destroy();
        // The guards that Reset deletes next still call SetShiedlOnBoss, which returns at once
        // when there is no boss.
        Boss = null;
    }
}

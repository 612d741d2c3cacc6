/*
 * Tests boss fights, partly by flying with Pilot and partly by calling the game's objects
 * directly. A test opens the menu, starts the level it needs and then reads the live scene step by
 * step. Boss looks up the current formation at each use, so it is of use only while a boss level
 * is loaded. FellTheGuards is the short way to a boss without its shield.
 */
using static CometBlaster.Tests.Pilot;

namespace CometBlaster.Tests;

/// <summary>The shield, the tricks and the end of a boss fight.</summary>
public class BossTests
{
    static BossShip Boss => Formation.Boss!;

    static int ShotsFired(App app) => app.Sounds.Count(sound => sound == "shooter/bossAlienShoot");

    [Fact]
    public void TheShieldCoversTheBossButNoGuardAndWearsDownWithThem() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(24);
        app.Wait(0.2f);
        var health = Boss.health;
        // Guards in the same place count once, so health equals the number of places and not of
        // guards.
        Assert.Equal(health, Formation.Invaders.Select(guard => guard.XY).Distinct().Count());
        // Half of the health, rounded up: 7 gives 4, and 8 gives 4 too.
        Assert.Equal((health + 1) / 2, Formation.Invaders.Count(guard => guard.Name == "StaticAnimgreen"));
        Assert.DoesNotContain(Formation.Invaders, guard => guard.Get<Collider>().IsTouching(Boss.ShieldStages[0].Get<Collider>()));

        List<int> stages = [];
        // Fly calls this on each turn of its loop, so every change of stage is recorded. FindIndex
        // gives -1 once no stage is active, and that ends the flight.
        app.Fly(until: () =>
        {
            stages.Add(Array.FindIndex(Boss.ShieldStages, stage => stage.IsActive));
            return stages[^1] < 0;
        });
        // Distinct keeps the order of first appearance, so this also shows that no stage is
        // skipped.
        Assert.Equal([0, 1, 2, 3, -1], stages.Distinct());
        Assert.Contains("shooter/shieldHit", app.Sounds);
        Assert.InRange(Boss.health, health - 1, health);
        Assert.Equal(0, ShotsFired(app));
    });

    [Theory, InlineData(4, false, false), InlineData(8, true, false), InlineData(16, true, true)]
    public void WithoutItsShieldABossFiresAndDoesWhatItsLevelSays(int level, bool moves, bool vanishes) => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(level);
        // Without a collider the ship cannot be hit, so the level is not lost during the eleven
        // seconds watched below.
        Player.GetPlayerInstance().Get<Collider>().Enabled = false;
        FellTheGuards();

        var hasVanished = false;
        for (var step = 0; step < 11 * 60; step++)
        {
            app.Step();
            var isHidden = Boss.Node.FindBelow<Rig>()!.Alpha == 0;
            // A hidden boss must not be hittable: zero alpha and an enabled collider may never
            // meet in one step.
            Assert.False(isHidden && Boss.Node.Get<Collider>().Enabled);
            hasVanished |= isHidden;
        }
        Assert.Equal((moves, vanishes), (Boss.Node.XY != new Vector2(0, 1.7f), hasVanished));
        Assert.True(ShotsFired(app) >= 3 && Boss.Node.Get<Collider>().Enabled);
    });

    // A disappearance takes 4.5 s. A boss that decided more often would hardly be seen between two.
    [Fact]
    public void EveryBossThatVanishesShowsItselfBetweenItsTricks() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        var levels = LevelDataController.Current;
        BossAttribute[] vanishing = [.. levels.levelData.AllLevelsData.Select(level => level.bossAttributes).OfType<BossAttribute>()
            .Where(boss => boss.Disappearing)];
        Assert.NotEmpty(vanishing);
        foreach (var boss in vanishing)
        {
            // The last character of the type is a number from 1, so a type ending in 3 uses index
            // 2. The boss is built only to read its moveTime.
            var moveTime = levels.boss[boss.BossType[^1] - '1'].Build().Get<BossMovement>().moveTime;
            Assert.True(moveTime >= 5, $"{boss.BossType} decides every {moveTime} s.");
        }
    });

    [Fact]
    public void NothingFiresOnceThePlayerHasFallen() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(24);

        // The shield goes a second after its last guard, and would start the fire in the middle of the ship's tumble.
        FellTheGuards();
        app.Wait(0.9f);
        // Three hits take all the hearts; the fire is then asked for directly, and still nothing
        // may appear until the level counts as lost.
        for (var heart = 0; heart < 3; heart++) Player.TakeHit();
        Boss.StartBossHellPattern();
        while (!HasLost)
        {
            Assert.Empty(Stage.FindTagged(Tags.InvaderSling));
            app.Step();
        }
        Assert.Equal(0, ShotsFired(app));
    });

    [Fact]
    public void ABubbleCostsOneHeartAndPops() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(4);
        // Silences the boss, so that the bubble launched next is the only thing that can cost a
        // heart: 3 become 2.
        Boss.CloseAllBulletHell();
        var bubble = Shots.Launch(Shots.Hell, Player.GetPlayerInstance()).At(0, -3).Turned(180);
        app.Wait(0.8f);
        Assert.Equal((2, false), (Player.PlayerHealth, bubble.IsActive));
        Assert.StartsWith("happy", Boss.Node.Get<BossShipAnim>().currentAnimation);
    });

    [Fact]
    public void FansAndSpiralsFireOnlyWhileTheyAreOnAndEachTime() => TestDevice.RunOnce(app =>
    {
        app.OpenMenu();
        app.StartLevel(1);
        (Emitter Emitter, float Gap, int Volley)[] patterns =
        [
            (new BossBulletPattern(), 2, 11), (new BulletPattern1(), 0.2f, 11),
            (new BulletPattern2(), 0.1f, 1), (new DoubleSpiralBulletPattern(), 0.1f, 2),
        ];
        foreach (var (emitter, gap, volley) in patterns)
        {
            var node = Stage.Add(new Node("Emitter", emitter).At(0, -2).Hidden());
            // The second round shows that an emitter fires afresh when it is shown again.
            for (var time = 0; time < 2; time++)
            {
                node.Show();
                // Two steps are about 0.03 s, less than the shortest gap of 0.1 s, so exactly one
                // volley is out.
                app.Step(2);
                Assert.Equal(volley, Stage.FindAll<ShortLivedBullet>().Count());
                node.Hide();
                Pool.Current.SwitchOffAllBullets();
                // Longer than one gap, 2.4 s for a gap of 2, so an emitter that went on while
                // hidden would be caught.
                app.Wait(gap * 1.2f);
                Assert.Empty(Stage.FindAll<ShortLivedBullet>());
            }
        }
    });

    static void FellTheGuards()
    {
        foreach (var guard in Formation.Invaders) guard.Get<InvaderShip>().TakeShot(isBomb: false);
    }
}

/*
 * Tests the state machine, the sound manager, the curtain and the safe-area anchors. The first
 * four tests hand a body to TestDevice.RunOnce, call the object directly and read its state at
 * once, or after app.Wait or app.WaitUntil where the result takes time. The sound and curtain
 * tests need the launched salon, since SoundManager.Instance and ShopStateManager.Instance are
 * read after LaunchSalon. The safe-area test is plain arithmetic and needs no device.
 */
namespace GlamTowne.Tests;

/// <summary>The state machine, the sound manager and the curtain, each on a stage of its own.</summary>
public class ShellTests
{
    /// <summary>
    /// Minus is declared first, yet its bits read as unsigned make it the largest value, so the
    /// machine lists Zero, One, Two, Minus.
    /// </summary>
    enum Signed { Minus = -1, Zero, One, Two }

    enum Other { First, Second }

    sealed class Machine : GameStateMachine<Machine>
    {
        /// <summary>
        /// The states are mapped on creation, so the test finds a machine that already stands in
        /// its first state.
        /// </summary>
        protected override void OnCreated() => Initialize<Signed>();
    }

    sealed class NotAnEnum : GameStateMachine<NotAnEnum>
    {
        /// <summary>
        /// An int gets past the compiler here, so the refusal has to come at run time, as the
        /// ArgumentException the test expects.
        /// </summary>
        public void Start() => Initialize<int>();
    }

    [Fact]
    public void TheMachineMapsInUnsignedOrderAndKnowsItsOwnEnumeration()
    {
        TestDevice.RunOnce(app =>
        {
            app.Show(() => [new Node("Machine", new Machine())]);
            var machine = Stage.Find<Machine>()!;
            Assert.Equal(["Zero", "One", "Two", "Minus"], machine.MachineStates.Select(entry => entry.Key.Name));
            Assert.Equal((StateId.Of(Signed.Zero), StateId.Of(Signed.Zero)), (machine.CurrentStateID, machine.PreviousStateID));
            // Current and previous are both Zero at this point, so going back leaves the machine
            // on Zero.
            machine.ChangeToPreviousState();
            machine.ChangeState(Signed.Two);
            // The repeated change must do nothing: if it counted, the previous state would become
            // Two instead of Zero.
            machine.ChangeState(Signed.Two);
            Assert.Equal((StateId.Of(Signed.Two), StateId.Of(Signed.Zero)), (machine.CurrentStateID, machine.PreviousStateID));
            // Other.Second has the value 1, the same as Signed.One. A lookup by number alone would
            // move the machine to One; it has to stay on Two and log the message.
            machine.ChangeState(Other.Second);
            Assert.Equal(StateId.Of(Signed.Two), machine.CurrentStateID);
            Assert.Contains("Enum key was not founded", app.Logs);
            Assert.Equal("Generic reference must be an enumerated type",
                Assert.Throws<ArgumentException>(() => new Node("Bad", new NotAnEnum()).Get<NotAnEnum>().Start()).Message);

            Assert.Same(FaceSaloneState.Instance, FaceSaloneState.Instance);
            Assert.Equal(("FaceSaloneState", 0), (FaceSaloneState.Instance.Node.Name, FaceSaloneState.Instance.Step));
        });
    }

    [Fact]
    public void APlayingChannelIsCutOffOnlyWhenForcedAndMusicToggles()
    {
        TestDevice.RunOnce(app =>
        {
            // Set before the launch so that the salon starts silent, which lets the first
            // PlayMusic below turn the music on.
            app.Preferences.Set("TWSetting.MusicOn", false);
            app.LaunchSalon();
            var sound = SoundManager.Instance!;
            sound.StopEffect1("");
            sound.StopEffect2("");
            Assert.False(sound.MusicSource.IsPlaying);
            Assert.Equal(60, Clock.TargetRate);
            // A looping clip does not end by itself, so finding the poof on this channel
            // afterwards proves that forcePlay cut the loop off.
            sound.PlayEffect1("salon/sparkle", loop: true, forcePlay: true);
            sound.PlayEffect1("salon/poof", loop: false, forcePlay: true);
            Assert.Equal("salon/poof", sound.EffectsSource1.Clip!.Address);

            sound.PlayEffect2("salon/sparkle", loop: true, forcePlay: false);
            sound.PlayEffect2("salon/poof", loop: true, forcePlay: false);
            Assert.Equal("salon/sparkle", sound.EffectsSource2.Clip!.Address);
            // The channel is playing the sparkle, so a stop that names another clip leaves it
            // running.
            sound.StopEffect2("poof");
            Assert.True(sound.EffectsSource2.IsPlaying);
            sound.StopEffect2("");
            Assert.False(sound.EffectsSource2.IsPlaying);

            sound.PlayMusic("salon/salon-music", loop: true);
            Assert.True(sound.MusicSource.IsPlaying);
            // Asking for the music that is already playing stops it, so the same call serves as an
            // on and off switch.
            sound.PlayMusic("salon/salon-music", loop: true);
            Assert.False(sound.MusicSource.IsPlaying);
        });
    }

    [Fact]
    public void QueuedClipsPlayOneAfterTheOther()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            var sound = SoundManager.Instance!;
            sound.StopEffect2("");
            sound.PlayEffectInQueue("salon/sparkle");
            sound.PlayEffectInQueue("salon/poof");
            Assert.Equal("salon/sparkle", sound.EffectsSource2.Clip!.Address);
            app.WaitUntil(() => sound.EffectsSource2.Clip!.Address == "salon/poof", what: "the second clip follows");
            sound.PlayEffectInQueue("salon/star1");
            // The poof has just begun and star1 waits behind it. Dropping the queue now means
            // star1 is not heard in the two seconds that follow.
            sound.StopQueue();
            app.Wait(2);
            Assert.DoesNotContain("salon/star1", app.Sounds);
        });
    }

    [Fact]
    public void TheCurtainCatchesTouchesUntilItsLastEntryHasPlayedThrough()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            var curtain = ShopStateManager.Instance!.GetHUD().curtain;
            curtain.Node.Parent!.Show();
            // Counted beforehand, so closings heard earlier do not matter and the check below can
            // ask for exactly one more.
            var closings = app.Sounds.Count(clip => clip == "salon/curtain-close");
            var closing = curtain.CloseCurtain();
            Assert.True(closing > 0 && curtain.IsCatchingTouches);
            app.Wait(closing + 0.1f);
            var opening = curtain.OpenCurtain();
            Assert.True(opening <= 0.667f, $"The curtain takes {opening} s to open, longer than the home screen waits.");
            // Touches are caught through the OpenIdle entry that follows the opening, so the wait
            // adds both lengths and a small margin.
            app.Wait(opening + curtain.transitionEffect.LengthOf(ScreenTransition.OpenIdle) + 0.1f);
            Assert.False(curtain.IsCatchingTouches);
            Assert.Equal(closings + 1, app.Sounds.Count(clip => clip == "salon/curtain-close"));
            Assert.DoesNotContain("salon/curtain-open", app.Sounds);

            var closed = curtain.PlayTransition();
            // The returned time is when the curtain is shut: 0.05 s before it the opening sound
            // must not have played, and 0.05 s after it must have.
            app.Wait(closed - 0.05f);
            Assert.DoesNotContain("salon/curtain-open", app.Sounds);
            app.Wait(0.1f);
            Assert.Contains("salon/curtain-open", app.Sounds);
            Assert.False(curtain.IsCatchingTouches);
        });
    }

    [Fact]
    public void TheSafeAreaBecomesTheAnchorsOfItsRect()
    {
        // The lower anchor is 132 / 2340 = 0.0564 and the upper one (132 + 2076) / 2340 = 0.9436;
        // the full width gives 0 and 1.
        var anchors = SafeAreaPanel.AnchorsFor(new Rect(0, 132, 1080, 2076), new Vector2(1080, 2340));
        Assert.Equal((0, 0.0564f, 1, 0.9436f), (anchors.Min.X, MathF.Round(anchors.Min.Y, 4), anchors.Max.X, MathF.Round(anchors.Max.Y, 4)));
    }
}

/*
 * Pins down the order in which the engine creates, updates and destroys nodes, and how scenes,
 * bundles, routines, delayed calls and clones behave around that. Probes and routines write into
 * one shared list, and the tests compare it with the expected sequence after an exact number of
 * steps. Where only a later stretch matters, the list is cleared first. Work that is expected to
 * fail must also be taken out of Faults, or the base class fails the test on disposal.
 */
namespace Quillora.Engine.Tests;

public class LifecycleTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts empty. Probes sharing it yield
    /// one sequence across nodes.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_parents_first_unless_a_priority_says_otherwise()
    {
        // B's probe is switched off and so is created but neither enabled, started nor updated. C
        // comes last among the roots, but its priority of -1 puts it ahead of A.
        Show(
            new Node("A", new Probe(calls, "a "), new Node("B", new Probe(calls, "b ") { Enabled = false })),
            new Node("C", new Probe(calls, "c ") { Priority = -1 }));
        Steps();

        Assert.Equal(
            ["c created", "c enabled", "a created", "a enabled", "b created", "c started", "a started", "c update", "a update", "c late", "a late"],
            calls);
    }

    [Fact]
    public void One_step_goes_from_the_pointer_through_updates_and_waits_to_destruction()
    {
        var probe = new Probe(calls);
        Show(new Node("Canvas", new Canvas(), new Node("Pad", new Patch(), probe).Stretched()));
        Touches.Press(Screen.Size / 2);
        Steps();
        calls.Clear();

        Touches.Release(Screen.Size / 2);
        probe.Run(NoteAfter(Wait.Frame, "routine"));
        probe.After(0, () => probe.Note("delayed"));
        // Destroying the node in its own update does not cut the step short: its routine, delayed
        // call and late update still run, and the destruction follows them.
        probe.WhenUpdated = () => probe.Node.Destroy();
        // The end-of-frame note is expected after the probe's node is destroyed, so its routine
        // belongs to a node that lives on.
        Stage.Add(new Node("Other", new Patch().As(out var other)));
        other.Run(NoteAfter(Wait.EndOfFrame, "end of frame"));
        Steps();

        Assert.Equal(["released", "clicked", "update", "routine", "delayed", "late", "disabled", "destroyed", "end of frame"], calls);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_and_a_held_load_waits()
    {
        Catalogue.App.Scene("Next", () => [new Node("New", new Probe(calls, "new "))]);
        Show(new Node("Old", new Probe(calls, "old ")), new Node("Kept").As(out var kept));
        kept.Persist();
        var load = Stage.LoadAsync("Next", held: true);
        Steps(10);
        // Ten steps are ample for an empty wait, yet the held load stops at its ready mark and the
        // old scene stays open.
        Assert.Equal(("Test", SceneLoad.ReadyProgress), (Stage.Current.Name, load.Progress));

        calls.Clear();
        load.IsHeld = false;
        Steps();

        // Only the first five calls are compared, as the new scene's updates may follow within the
        // same step.
        Assert.Equal(["old disabled", "old destroyed", "new created", "new enabled", "new started"], calls[..5]);
        Assert.True(load.IsDone && kept.IsActive);
    }

    [Fact]
    public void A_bundles_scenes_exist_only_while_it_is_loaded()
    {
        Catalogue.App.InBundle("pond").Scene("Pond", () => []);
        Assert.False(Catalogue.HasScene("Pond"));
        var bundle = Bundle.FromTexts("pond");
        Assert.True(Catalogue.HasScene("Pond"));
        bundle.Unload();
        Assert.False(Catalogue.HasScene("Pond"));
    }

    [Fact]
    public void A_scene_whose_bundle_goes_while_it_loads_is_not_opened_over_the_way_out()
    {
        Catalogue.App.InBundle("pond").Scene("Pond", () => [new Node("Water")]);
        Catalogue.App.Scene("Shore", () => [new Node("Sand")]);
        var bundle = Bundle.FromTexts("pond");
        var pond = Stage.LoadAsync("Pond");
        bundle.Unload();
        Stage.Load("Shore");
        Steps(3);

        Assert.Equal("Shore", Stage.Current.Name);
        // The abandoned load still has to finish, so that code waiting for it is not left hanging.
        Assert.True(pond.IsDone);
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_delayed_calls()
    {
        Show(new Node("A", new Patch().As(out var owner)));
        owner.Run(NoteAfter(Wait.Seconds(0.1f), "routine"));
        owner.After(0.1f, Ring);
        owner.After(0.2f, Ring);
        owner.Node.Hide();
        owner.Node.Show();
        // Showing the node again does not bring the routine back, and hiding it once more proves
        // that delayed calls ring on a hidden node.
        owner.Node.Hide();
        Seconds(0.5f);
        Assert.Equal(["ring", "ring"], calls);

        owner.After(0.1f, Ring);
        // Delegates made from the same method and target are equal, so the pending call is found
        // without a handle.
        owner.Cancel(Ring);
        Seconds(0.5f);
        Assert.Equal(2, calls.Count);

        void Ring() => calls.Add("ring");
    }

    /// <summary>
    /// One second of game time must take exactly as many steps as the rate: at 60, nothing after 59
    /// steps and the note on the 60th. A negative wait is over even while game time stands still.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void At_time_scale_zero_only_real_time_passes(int rate)
    {
        Clock.TargetRate = rate;
        Show(new Node("A", new Patch().As(out var owner)));
        owner.Run(NoteAfter(Wait.Seconds(1), "game"));
        owner.Run(NoteAfter(Wait.RealSeconds(1), "real"));
        owner.Run(NoteAfter(Wait.Seconds(-1), "negative"));
        Clock.TimeScale = 0;
        Seconds(2);
        Assert.Equal(["negative", "real"], calls);

        Clock.TimeScale = 1;
        Steps(rate - 1);
        Assert.Equal(2, calls.Count);
        Steps();
        Assert.Equal("game", calls[^1]);
    }

    [Fact]
    public void A_failing_component_is_reported_and_the_others_go_on()
    {
        // The failing probe gets a list of its own, so an "update" in the shared one can only come
        // from the good node.
        Show(new Node("Bad", new Probe([]) { WhenUpdated = () => throw new InvalidOperationException("oops") }), new Node("Good", new Probe(calls)));
        Steps();
        Assert.Contains("update", calls);
        Assert.Contains("oops", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void A_clones_references_and_callbacks_point_into_the_clone()
    {
        var inner = new Node("Inner");
        var outside = new Node("Outside");
        // Inner is reached both through the list and through the variable the lambda captured.
        // Cloning must redirect both to the copy's child, while Outside, which is not below the
        // original, stays the same node.
        Show(outside, new Node("Original", new Holder { Nodes = [inner, outside], Act = () => inner.Hide() }, inner).As(out var original));

        var copy = original.Clone();
        copy.Get<Holder>().Act();

        Assert.Equal([copy.Child("Inner"), outside], copy.Get<Holder>().Nodes);
        Assert.Equal(("Original(Clone)", true, false, true), (copy.Name, copy.IsActive, copy.Child("Inner").IsActive, inner.IsActive));
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_under_a_turned_and_scaled_parent()
    {
        Show(new Node("Parent").At(1, 2).Turned(90).Scaled(2).As(out var parent), new Node("Child").At(1, 4).Turned(-30).As(out var child));
        child.SetParent(parent);

        // The child lies (0, 2) from its parent. Turned back by 90 degrees that is (2, 0), and
        // halved by the scale it is (1, 0). The angle is -30 - 90 = -120, given as 240.
        Assert.True(Vector2.Distance(new Vector2(1, 0), child.LocalXY) < 1e-5f);
        Assert.Equal((240, 330, 0.5f), (child.Angle, child.WorldAngle, child.LocalScale.X));
    }

    /// <summary>
    /// An iterator: the note is written only when the routine is resumed after its wait, so a
    /// routine that was ended leaves nothing.
    /// </summary>
    IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    sealed class Holder : Component
    {
        public required List<Node> Nodes { get; init; }
        public required Action Act { get; init; }
    }
}

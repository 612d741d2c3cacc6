/*
 * Checks the kit's animated characters by playing them and measuring their bones, not by comparing
 * pictures. Trace is the measuring tool: it plays one animation on a newly shown rig and records a
 * bone's place step by step. The tests on feet, loops and the drag then compare points of that
 * path, with a slack of two pixels.
 */
using Quillora.Engine.Tests;

namespace Quillora.Kit.Tests;

public sealed class CastTests : StageTest
{
    const float TwoPixels = 0.02f;

    public CastTests() => Bundle.Load(Path.Combine(AppContext.BaseDirectory, "builtin", "kit"));

    [Fact]
    public void EveryAnimationFindsItsBonesAndAttachmentsAndEverySkinIsDrawn()
    {
        var zeph = CaptainZeph.Rig();
        Assert.All([CaptainZeph.Halloween, CaptainZeph.Christmas, CaptainZeph.Chef], skin => Assert.True(zeph.HasSkin(skin)));

        foreach (var rig in new[] { zeph, Bixo.Rig(), HintHand.Rig() })
        {
            Show(new Node("Actor", rig));
            // Playing each animation once is the whole check: nothing is measured, and the test
            // rests on Faults staying empty.
            foreach (var animation in rig.Animations) rig.Play(animation.Name);
        }
        Assert.Empty(Faults);
    }

    [Fact]
    public void ZephStandsOnHisOriginAndPlaysAGamesOwnName()
    {
        // The idle move is added under the name "rest", which is also the animation to begin with,
        // so both the renaming and the start are tested.
        var rig = CaptainZeph.Rig("rest", skin: null, ZephMoves.Idle.Named("rest"));
        Show(new Node("CapZ", rig));
        Steps();

        Assert.Equal("rest", rig.Current()?.Name);
        Assert.Equal(0, rig.LocalBounds.Bottom, TwoPixels);
        Assert.Equal(CaptainZeph.Height / Visual.PixelsPerUnit, rig.LocalBounds.Top, 0.1f);
    }

    [Fact]
    public void HisFeetStayPutWhileHisHipsMove()
    {
        foreach (var name in new[] { "idle-happy", "thumbs-up", "point", "disco", "floss" })
        {
            foreach (var foot in new[] { "foot-near", "foot-far" })
            {
                // Each trace gets a rig of its own, so no pose is carried over from the animation
                // before.
                var path = Trace(CaptainZeph.Rig(), name, foot);
                Assert.True(path.All(point => Vector2.Distance(point, path[0]) < TwoPixels), $"{foot} slips in {name}");
            }
        }
    }

    [Fact]
    public void HisLoopsEndWhereTheyBegin()
    {
        string[] loops = ["idle", "idle-happy", "look-around", "headphones", "talk", "sad", "reach", "dance", "disco", "floss",
            "walk", "run", "rise", "fall", "somersault", "fly", "slide", "calm", "wait", "stir"];

        foreach (var name in loops)
        {
            foreach (var bone in new[] { "foot-near", "foot-far", "hold-near", "hold-far", "brow-near", "scarf-tip" })
            {
                var path = Trace(CaptainZeph.Rig(), name, bone);
                Assert.True(Vector2.Distance(path[0], path[^1]) < TwoPixels, $"{bone} jumps when {name} repeats");
            }
        }
    }

    [Fact]
    public void ADragCarriesTheFingertipFromTheOriginToItsGoal()
    {
        // DragBy takes pixels while bones are placed in units, 100 pixels to one: (400, -120)
        // becomes the goal (4, -1.2).
        var path = Trace(HintHand.Rig("drag", HandMoves.DragBy(400, -120)), "drag", "ripple");

        Assert.True(path[0].Length() < TwoPixels);
        Assert.True(Vector2.Distance(path[^1], new(4, -1.2f)) < TwoPixels);
    }

    /// <summary>Where a bone is at every step of one pass, both ends included.</summary>
    static List<Vector2> Trace(Rig rig, string animation, string bone)
    {
        (rig.StartsWith, rig.Mix) = (null, 0);
        Show(new Node("Actor", rig));
        var entry = rig.Play(animation);

        // Read before any step, this is the pose at the very start. A starting animation or a mix
        // would blend another pose into it, which is why both were switched off before the rig was
        // shown.
        List<Vector2> path = [rig.Bone(bone).Position];
        // The point is added after the step, so the one at which the entry completes is kept.
        // HisLoopsEndWhereTheyBegin needs that last point to compare with the first.
        while (!entry.IsComplete)
        {
            Steps();
            path.Add(rig.Bone(bone).Position);
        }
        return path;
    }
}

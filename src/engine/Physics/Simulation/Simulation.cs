namespace Quillora.Engine;

/// <summary>One step of physics: bodies move, then all that touches is found, and only then do the games hear of it.</summary>
static class Simulation
{
    /// <summary>The air that a body keeps between itself and what it rests on, so that it glides over seams.</summary>
    public const float Skin = 0.01f;

    /// <summary>A body this close to something solid is touching it.</summary>
    public const float ContactRange = 2 * Skin;

    /// <summary>The enabled colliders, sorted by their left ends as of the last step.</summary>
    public static readonly List<Collider> Colliders = [];

    public static readonly List<Body> Bodies = [];

    /// <summary>Runs the physics steps that are due in this logic step, each after its fixed updates.</summary>
    public static void Advance()
    {
        foreach (var body in Bodies) body.CatchUp();
        while (Clock.NextFixedStep())
        {
            Roster.Call(Hooks.FixedUpdate);
            Step();
        }
        foreach (var body in Bodies) body.Trail(Clock.FixedStepAhead);
    }

    static void Step()
    {
        foreach (var collider in Colliders) collider.Prepare();
        foreach (var body in Bodies) body.LastMove = body.Simulated ? Mover.Move(body, Clock.FixedDelta) : default;

        SortByLeftEnd();
        FindPairs();
        Pairs.Report();
    }

    /// <summary>Whether two prepared colliders take notice of each other at all.</summary>
    public static bool CanMeet(Collider a, Collider b) =>
        a.InPlay && b.InPlay && a.Node != b.Node && (a.Carrier == null || a.Carrier != b.Carrier)
        && a.Meets?.Contains(b.Node.Layer) != false && b.Meets?.Contains(a.Node.Layer) != false;

    /// <summary>The widest gap at which two prepared colliders still touch.</summary>
    public static float RangeOf(Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger && (a.Carrier?.Kinematic == false || b.Carrier?.Kinematic == false) ? ContactRange : 0;

    // Little changes from step to step, which is an insertion sort's best case.
    static void SortByLeftEnd()
    {
        for (var i = 1; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            var place = i;
            for (; place > 0 && Colliders[place - 1].Figure.Extent.Min.X > collider.Figure.Extent.Min.X; place--)
                Colliders[place] = Colliders[place - 1];
            if (place != i) Colliders[place] = collider;
        }
    }

    static void FindPairs()
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var a = Colliders[i];
            var reach = a.Figure.Extent.Grown(ContactRange);
            for (var j = i + 1; j < Colliders.Count; j++)
            {
                var b = Colliders[j];
                if (b.Figure.Extent.Min.X > reach.Max.X) break;
                if (!reach.Meets(b.Figure.Extent) || !CanMeet(a, b)) continue;

                var range = RangeOf(a, b);
                var gap = a.Figure.GapTo(b.Figure, range);
                if (gap.Width <= range) Pairs.Note(a, b, gap);
            }
        }
    }
}

namespace Quillora.Engine;

/// <summary>Carries a body through one step. Its whole way is swept, so nothing is too fast or too thin to be hit.</summary>
static class Mover
{
    const int MostRounds = 4;
    const float TooClose = 0.95f * Simulation.Skin;

    // Slower impacts do not bounce, or a dropped thing would tremble for ever.
    const float RestingSpeed = 1;

    static readonly List<Collider> Carried = [];

    readonly record struct Hit(Collider Own, Collider Other, Gap Gap, float Share);

    /// <summary>Returns the way that its velocity took it.</summary>
    public static Vector2 Move(Body body, float seconds)
    {
        Carried.Clear();
        foreach (var collider in Simulation.Colliders)
            if (collider.Carrier == body) Carried.Add(collider);

        body.Accelerate(seconds);
        if (!body.Kinematic) PushOut(body);

        var start = body.Node.LocalXY;
        for (var round = 0; round < MostRounds && body.Velocity != Vector2.Zero; round++)
        {
            var motion = body.Velocity * seconds;
            if (body.Kinematic || FirstHit(motion) is not { } hit)
            {
                Shift(body, motion);
                break;
            }
            Shift(body, motion * hit.Share);
            seconds *= 1 - hit.Share;
            Collide(body, hit);
        }
        if (!body.Kinematic) PushOut(body);
        // Held over, the last body's colliders would keep a finished scene alive.
        Carried.Clear();
        return body.Node.LocalXY - start;
    }

    // A body that was walked or tweened into something is put back outside it. The deepest overlap goes first: that is the
    // wall it ran into, and leaving it clears the shallow ones that would have lifted it onto a seam.
    static void PushOut(Body body)
    {
        for (var round = 0; round < MostRounds && DeepestOverlap() is { } hit; round++) Collide(body, hit);
    }

    static Hit? DeepestOverlap()
    {
        Hit? deepest = null;
        foreach (var own in Carried)
        {
            if (own.IsTrigger) continue;
            var reach = own.Figure.Extent.Grown(TooClose);
            foreach (var other in Simulation.Colliders)
            {
                if (!reach.Meets(other.Figure.Extent) || !Blocks(own, other)) continue;
                var gap = own.Figure.GapTo(other.Figure, TooClose);
                if (gap.Width < (deepest?.Gap.Width ?? TooClose)) deepest = new Hit(own, other, gap, 0);
            }
        }
        return deepest;
    }

    static Hit? FirstHit(Vector2 motion)
    {
        Hit? first = null;
        foreach (var own in Carried)
        {
            if (own.IsTrigger) continue;
            var reach = own.Figure.Extent.Swept(motion).Grown(Simulation.Skin);
            foreach (var other in Simulation.Colliders)
            {
                if (reach.Meets(other.Figure.Extent) && Blocks(own, other)
                    && own.Figure.Sweep(motion, other.Figure, Simulation.Skin / 2) is var (share, gap)
                    && (first == null || share < first.Value.Share)) first = new Hit(own, other, gap, share);
            }
        }
        return first;
    }

    static bool Blocks(Collider own, Collider other) => !other.IsTrigger && Simulation.CanMeet(own, other);

    static void Collide(Body body, Hit hit)
    {
        var normal = hit.Gap.Normal;
        Pairs.Note(hit.Own, hit.Other, hit.Gap);
        Shift(body, normal * (Simulation.Skin - hit.Gap.Width));

        var other = hit.Other.Carrier;
        var relative = body.Velocity - (other?.Velocity ?? Vector2.Zero);
        var closing = -Vector2.Dot(relative, normal);
        var give = body.GiveAlong(normal) + (other?.GiveAlong(normal) ?? 0);
        if (closing <= 0 || give < 1e-6f) return;

        var bounce = Math.Max(body.Bounce, other?.Bounce ?? 0);
        if (closing < RestingSpeed && bounce < 1) bounce = 0;
        var push = closing * (1 + bounce);
        var tangent = new Vector2(normal.Y, -normal.X);
        var grip = Math.Clamp(Vector2.Dot(relative, tangent), -push * body.Friction, push * body.Friction);

        var impulse = (normal * push - tangent * grip) / give;
        body.AddImpulse(impulse);
        other?.AddImpulse(-impulse);
        body.RollAlong(tangent, Vector2.Distance(body.Node.XY, hit.Gap.Point));
    }

    static void Shift(Body body, Vector2 by)
    {
        body.Node.XY += by * body.FreeAxes;
        foreach (var collider in Carried) collider.Follow();
    }
}

namespace Quillora.Engine;

/// <summary>Remembers who touches whom, and tells their components when that begins, lasts and ends.</summary>
static class Pairs
{
    enum Phase { Entered, Stayed, Exited }

    static readonly List<Pair> All = [];
    static readonly Dictionary<(int, int, bool), Pair> ByKey = [];
    static readonly Stack<Pair> Spare = [];
    static Pair? beingTold;

    /// <summary>Records that two colliders touch in this step. The first sighting counts: it is the point of impact.</summary>
    public static void Note(Collider a, Collider b, Gap gap)
    {
        if (a.Serial > b.Serial) (a, b, gap) = (b, a, gap.Reversed);
        var solid = !a.IsTrigger && !b.IsTrigger;
        var key = (a.Serial, b.Serial, solid);
        if (!ByKey.TryGetValue(key, out var pair))
        {
            if (!Spare.TryPop(out pair)) pair = new Pair();
            (pair.A, pair.B, pair.Key, pair.IsSolid, pair.Ended, pair.SeenThisStep) = (a, b, key, solid, false, false);
            ByKey.Add(key, pair);
            All.Add(pair);
        }
        if (!pair.SeenThisStep) (pair.Gap, pair.SeenThisStep) = (gap, true);
    }

    /// <summary>Partings come first, so that whoever steps from one block to the next is left knowing the new one.</summary>
    public static void Report()
    {
        foreach (var pair in All)
            if (!pair.SeenThisStep) End(pair);

        foreach (var pair in All)
        {
            if (pair.Ended) continue;
            var phase = pair.Announced ? Phase.Stayed : Phase.Entered;
            (pair.Announced, pair.SeenThisStep, beingTold) = (true, false, pair);
            Tell(pair, phase);
            beingTold = null;
            if (pair.Ended) TellParting(pair);
        }
        Recycle();
    }

    /// <summary>Ends at once all that a collider touches.</summary>
    public static void Drop(Collider collider)
    {
        foreach (var pair in All)
            if (pair.A == collider || pair.B == collider) End(pair);
    }

    static void End(Pair pair)
    {
        if (pair.Ended) return;
        pair.Ended = true;
        ByKey.Remove(pair.Key);

        // A bullet that hides itself on impact must not rob its target of the news: that parting waits for both to hear.
        if (pair != beingTold) TellParting(pair);
    }

    static void TellParting(Pair pair)
    {
        if (!pair.Announced) return;
        pair.Announced = false;
        Tell(pair, Phase.Exited);
    }

    static void Recycle()
    {
        foreach (var pair in All)
        {
            if (!pair.Ended) continue;
            (pair.A, pair.B) = (null, null);
            Spare.Push(pair);
        }
        All.RemoveAll(static pair => pair.Ended);
    }

    static void Tell(Pair pair, Phase phase)
    {
        Tell(pair.A!, pair.IsSolid, phase, new Contact(pair.B!, pair.Gap.Point, pair.Gap.Normal));
        Tell(pair.B!, pair.IsSolid, phase, new Contact(pair.A!, pair.Gap.Point, -pair.Gap.Normal));
    }

    static void Tell(Collider own, bool solid, Phase phase, Contact contact)
    {
        Tell(own.Node, solid, phase, contact);
        if (own.Body is { } body && body.Node != own.Node) Tell(body.Node, solid, phase, contact);
    }

    static void Tell(Node node, bool solid, Phase phase, Contact contact)
    {
        if (node.Scene is not { IsLoaded: true }) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var listener = node.Components[i];
            if (!listener.Enabled || !listener.IsAlive()) continue;
            try
            {
                switch (solid, phase)
                {
                    case (false, Phase.Entered): listener.OnTriggerEntered(contact.Other); break;
                    case (false, Phase.Stayed): listener.OnTriggerStayed(contact.Other); break;
                    case (false, Phase.Exited): listener.OnTriggerExited(contact.Other); break;
                    case (true, Phase.Entered): listener.OnContactEntered(contact); break;
                    case (true, Phase.Stayed): listener.OnContactStayed(contact); break;
                    case (true, Phase.Exited): listener.OnContactExited(contact); break;
                }
            }
            catch (Exception exception)
            {
                listener.Report(exception);
            }
        }
    }
}

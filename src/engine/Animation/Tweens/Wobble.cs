namespace Quillora.Engine;

/// <summary>A punch or a shake: a run of swings around a value, which ends exactly where it began.</summary>
sealed class Wobble : ValueTween
{
    readonly Action backToRest;

    Wobble(Node node, Aspects aspects, float seconds, Swings swings)
        : base(node, aspects, seconds, swings.Begin, Ease.Linear) => backToRest = () => swings.Show(1);

    /// <summary>Out by <paramref name="strength"/>, then to and fro ever less; the backswings are scaled by the elasticity.</summary>
    public static Wobble Punch(
        Node node, Aspects aspects, Func<Vector3> get, Action<Vector3> set,
        Vector3 strength, float seconds, int vibrato, float elasticity)
    {
        var offsets = Offsets(seconds, vibrato, (i, left) => strength * left * (i % 2 == 0 ? 1 : -elasticity));
        return new Wobble(node, aspects, seconds, new Swings(get, set, offsets));
    }

    /// <summary>Each swing heads roughly opposite to the last, straying by up to <paramref name="randomness"/> degrees.</summary>
    public static Wobble Shake(Node node, Vector2 strength, float seconds, int vibrato, float randomness, bool fades)
    {
        var heading = 45f;
        var offsets = Offsets(seconds, vibrato, (_, left) =>
        {
            heading += 180 + Chance.Range(-randomness, randomness);
            var direction = Maths.Direction(heading);
            var reach = direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
            return new Vector3(reach * strength * (fades ? left : 1), 0);
        });
        return new Wobble(node, Aspects.Place, seconds, new Swings(() => node.LocalPosition, at => node.LocalPosition = at, offsets));
    }

    internal override void GiveWayTo(ValueTween newcomer)
    {
        if (newcomer is not Wobble) base.GiveWayTo(newcomer);
        else if (HoldsValue && IsCoveredBy(newcomer))
        {
            // The newcomer must swing around the true resting value, or repeated taps would make the node drift.
            backToRest();
            if (!Repeats) LetGo();
        }
    }

    static Vector3[] Offsets(float seconds, int vibrato, Func<int, float, Vector3> swing)
    {
        var count = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[count + 1];
        for (var i = 0; i < count - 1; i++) offsets[i + 1] = swing(i, 1 - (float)i / count);
        return offsets;
    }

    sealed class Swings(Func<Vector3> get, Action<Vector3> set, Vector3[] offsets)
    {
        readonly Vector3 reach = offsets.Aggregate((sum, offset) => Vector3.Abs(sum) + Vector3.Abs(offset));
        Vector3 rest;

        public Action<float> Begin()
        {
            rest = get();
            return Show;
        }

        public void Show(float progress)
        {
            var along = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
            var swing = Math.Min((int)along, offsets.Length - 2);
            var value = rest + Blend.Of(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(along - swing));

            // An axis that does not swing stays free: a paddle can be steered while it dips.
            var now = get();
            set(new Vector3(reach.X == 0 ? now.X : value.X, reach.Y == 0 ? now.Y : value.Y, reach.Z == 0 ? now.Z : value.Z));
        }
    }
}

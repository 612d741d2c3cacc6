namespace CodingGame;

/// <summary>Lays the markers that lead the hero along a path and never let him step into an empty gap.</summary>
static class PathMarkers
{
    public const float HeroWidth = 0.3f, HeroHeight = 2.6f;

    /// <summary>How far before a gap he is told to stop. He may go one stride further.</summary>
    const float StopShort = 0.65f;

    /// <summary>From the top of a slide until he is surely back on his feet.</summary>
    const float SlideRun = 3.85f;

    /// <summary>More than a stride, so that he cannot step over a marker.</summary>
    const float Reach = 0.4f;

    /// <param name="startX">Where he starts: in the first marker, for nothing else would set him walking.</param>
    public static Node Build(LevelPlan plan, out float startX)
    {
        var gaps = plan.Gaps;
        Node[] markers = [.. Stretches(gaps).SelectMany(stretch => MarkersOf(gaps, stretch))];
        startX = markers[0].LocalX - Reach / 4;
        return new Node("Markers").WithAll(markers);
    }

    /// <summary>Gaps with no room to wait between them are crossed in one go.</summary>
    static IEnumerable<int[]> Stretches(IReadOnlyList<Gap> gaps)
    {
        for (int first = 0, next = 1; first < gaps.Count; first = next++)
        {
            while (next < gaps.Count && gaps[next].Left - gaps[next - 1].Right < (gaps[next - 1].Shape.IsSlope ? 2 : 1)) next++;
            yield return [.. Enumerable.Range(first, next - first)];
        }
    }

    static IEnumerable<Node> MarkersOf(IReadOnlyList<Gap> gaps, int[] stretch)
    {
        var first = gaps[stretch[0]];
        var startsWithSlide = first.Shape == Shape.Slide;
        if (stretch.Length > 1)
        {
            var stop = first.Left - (startsWithSlide ? 2 * StopShort : StopShort);
            yield return Marker(MarkerKind.multiple_marker, stretch[0], stop, first.Entry, stretch);
        }
        else if (!startsWithSlide)
        {
            yield return Marker(MarkerKind.plain, stretch[0], first.Left - StopShort, first.Entry);
        }

        foreach (var number in stretch)
        {
            var gap = gaps[number];
            if (gap.Shape == Shape.Climb)
            {
                yield return Marker(MarkerKind.climb_up_marker, number, gap.Left + 0.2f, LevelPlan.Low);

                // This one hangs overhead, where he bumps into it just as his feet reach the high ground.
                var ceiling = LevelPlan.High + HeroHeight - CapZ_Controller.ClimbStep / 2;
                yield return Marker(MarkerKind.stop_climbing, number, gap.Left + 2, ceiling, reach: 0.8f);
            }
            else if (gap.Shape == Shape.Slide)
            {
                // Straight after a ramp he must finish climbing first.
                var isPeak = number > 0 && gaps[number - 1].Shape == Shape.Climb && gaps[number - 1].Right == gap.Left;
                var top = gap.Left - (isPeak ? 0.15f : StopShort);
                yield return Marker(MarkerKind.slide_down_marker, number, top, LevelPlan.High);
                yield return Marker(MarkerKind.stop_sliding, number, top + SlideRun, LevelPlan.Low);
            }
        }
    }

    /// <summary>A marker that the hero touches while his middle is between <paramref name="x"/> and its reach.</summary>
    static Node Marker(MarkerKind kind, int number, float x, float bottom, int[]? all = null, float reach = Reach) => new Node($"{kind} {number}",
        new Marker_Controller { Kind = kind, marker_number = number, extra_markers = all ?? [] },
        new BoxCollider(reach - HeroWidth, 1) { IsTrigger = true, TakesPointer = false }).At(x + reach / 2, bottom + 0.5f);
}

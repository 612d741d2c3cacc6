namespace tangram;

/// <summary>Several fades can be at work on one piece or target.</summary>
static class Fading
{
    /// <summary>Sets an alpha at once and for good: a fade that was under way does not carry on over it.</summary>
    public static void CutTo(this Visual visual, float alpha)
    {
        Tween.KillAll(visual);
        visual.Alpha = alpha;
    }
}

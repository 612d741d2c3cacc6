namespace Whisko_Kitchens;

public static class ExtensionMethods
{
    /// <summary>The seconds over which a track's pose blends out after a one-off animation that nothing follows.</summary>
    public const float EmptyMix = 0.1f;

    /// <summary>
    /// Plays an animation once on a rig's track, then goes back to what played there: a loop loops on, an animation
    /// that had not finished plays once more, and a track that was empty, or held a finished animation, is emptied
    /// again. With <paramref name="loopingOnly"/>, only a loop is taken up again.
    /// </summary>
    public static void InsertAnimation(this Rig rig, int trackIndex, string animationName, bool loopingOnly)
    {
        var current = rig.Current(trackIndex);
        if (current is null || (!current.Loop && (loopingOnly || current.IsComplete)))
        {
            rig.Play(animationName, loop: false, trackIndex);
            rig.QueueEmpty(EmptyMix, trackIndex);
            return;
        }

        var resumed = current.Name;
        var loops = current.Loop;
        rig.Play(animationName, loop: false, trackIndex);
        if (resumed.Length == 0) rig.QueueEmpty(EmptyMix, trackIndex);
        else rig.Queue(resumed, loops, trackIndex);
    }
}

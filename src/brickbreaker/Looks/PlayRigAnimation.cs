namespace BrickBreaker;

/// <summary>Plays the animations of the rig on its node, in their seasonal form where asked.</summary>
public sealed class PlayRigAnimation : Component
{
    Action? unlockAnimCompleteAction;

    Rig skeletonAnimation => Node.Get<Rig>();

    /// <param name="isSetToDefault">When it is over, <paramref name="then"/> runs, or else the hero goes back to rest.</param>
    public void AnimationPlay(
        string animName, bool isLoop = false, bool isSetToDefault = false, Action? then = null, bool isThemeChangeRequired = false)
    {
        if (!Manager.isdefaultTheme)
        {
            if (isThemeChangeRequired) animName += Manager.currentTheme.Suffix;
            Log.Info($"Current animName = {animName}");
        }
        var entry = skeletonAnimation.Play(animName, isLoop);
        unlockAnimCompleteAction = then;
        if (isSetToDefault) entry.Completed += OnRigAnimationFinished;
    }

    /// <summary>One of the hero's moves, once.</summary>
    public void Gesture(string animName, Action? then = null) =>
        AnimationPlay(animName, isLoop: false, isSetToDefault: true, then, isThemeChangeRequired: true);

    /// <summary>One of the hero's moves, over and over.</summary>
    public void Repeat(string animName) => AnimationPlay(animName, isLoop: true, isThemeChangeRequired: true);

    public void PlayDefaultAnimation() => skeletonAnimation.Play(HeroMoves.Rest + Manager.currentTheme.Suffix, loop: true);

    public void DressForTheme() => skeletonAnimation.Skin = Manager.currentTheme.Skin;

    public void PauseAnimation() => skeletonAnimation.Speed = 0;

    public void ResumeAnimation() => skeletonAnimation.Speed = 1;

    public float GetAnimationDuration(string animName) => skeletonAnimation.LengthOf(animName);

    void OnRigAnimationFinished(RigEntry entry) => (unlockAnimCompleteAction ?? PlayDefaultAnimation)();
}

/*
 * Stages the end of a level. Enabling the node resets it: cloth down, sandwich and finish line
 * shown, cannons off, and the waving animation due after 2 seconds. When the hero enters the
 * trigger, the cloth goes up and the GameController is told that the flag was reached. The
 * confetti is separate and waits for a call to PlayConfitteParticle.
 */
namespace rooftoprunner;

/// <summary>The end of a level: the flag that goes up as the hero passes, the sandwich, and the confetti cannons.</summary>
public sealed class Flag : Singleton<Flag>
{
    const float Lowered = -1.65f;
    const float Raised = 0.87f;
    const float RaiseSeconds = 0.5f;
    const float WaveDelay = 2;

    public required Node flagCloth { get; init; }
    public required Rig _skeletonAnimation { get; init; }
    public required Particles[] _allConfettiParticle { get; init; }
    public required Node _sandwitch { get; init; }

    /// <summary>The line whose crossing saves the child's progress.</summary>
    public required Node _flagReachCollider { get; init; }

    public required ClipPlayer[] _canonAnim { get; init; }

    public void SetAnimation(string animation, bool loop, float timeScale, int track) =>
        _skeletonAnimation.Play(animation, loop, track).Speed = timeScale;

    public void PlayConfitteParticle()
    {
        foreach (var confetti in _allConfettiParticle) confetti.Play();
        // Enabling a cannon's player sets it going; OnEnabled switches it off again for the next
        // level.
        foreach (var cannon in _canonAnim) cannon.Enabled = true;
        AudioController.Instance.PlaySFX(InfoAudioClip.Confitte);
    }

    protected override void OnEnabled()
    {
        // A flag used before still has its cloth at the raised height, so it is put down at once,
        // without a tween.
        flagCloth.LocalY = Lowered;
        _sandwitch.Show();
        _flagReachCollider.Show();
        foreach (var cannon in _canonAnim) cannon.Enabled = false;
        After(WaveDelay, () => SetAnimation(Constants.Anim_flag, loop: true, timeScale: 1, track: 0));
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Other colliders, such as the magnet with its own tag, must not end the level.
        if (other.Node.Tag != Constants.Tag_player) return;
        Logger.Log(this, "Player detected!");
        flagCloth.MoveLocalYTo(Raised, RaiseSeconds);
        GameController.Current.PlayReachedToFlag();
        AudioController.Instance.PlayOneShot(InfoAudioClip.Flag);
    }
}

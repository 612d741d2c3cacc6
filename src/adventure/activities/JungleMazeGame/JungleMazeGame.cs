/*
 * Moves the character node to the finger while a drag is on, and plays the ending when the UI
 * manager reports that the maze's end was reached. Play drives the drag through charSelected, and
 * characterHandle.isColliding suspends the movement. OnReachedMazeEnd arrives as an event, cuts
 * the drag short and starts the closing sequence.
 */
namespace OttoAndOla.JungleMazeGame;

/// <summary>The jungle maze: the child drags Otto and Ola along the paths, past the fallen logs, to the tent.</summary>
public sealed class JungleMazeGame : Activity
{
    public required Node character { get; init; }
    public required Character characterHandle { get; init; }
    public required Node correctAnim { get; init; }

    /// <summary>
    /// True from a touch on the character until the finger lifts or the end is reached.
    /// </summary>
    public bool charSelected { get; private set; }

    protected override string Episode => "BigFootHunt";
    protected override string SceneName => "JungleMazeGame";
    protected override string? Successor => "TentGame";

    /// <summary>
    /// Adds and removes the same handler, so calls with true and false must pair up or the end
    /// would be handled twice. Without a UI manager it does nothing.
    /// </summary>
    protected override void Listen(bool on)
    {
        if (UIManager.Instance is not { } ui) return;
        if (on) ui.OnReachedMazeEnd += OnReachedMazeEnd;
        else ui.OnReachedMazeEnd -= OnReachedMazeEnd;
    }

    protected override void OnPlayStarted() => audioManager.PlayVO(eAudioClip.JungleMazeGame_Intro);

    /// <summary>Only the first finger counts; a drag must begin on the two, and a wall or a log holds them until the finger lifts.</summary>
    protected override void Play()
    {
        if (TapPicker.Finger is not { } finger) return;
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                if (!charSelected && Physics.AtPoint(TapPicker.WorldPoint(finger)) is { } hit && hit.Node.Name == character.Name)
                {
                    charSelected = true;
                    characterHandle.SetGroupAnimation(true);
                    audioManager.PlaySFX(eAudioClip.JungleMazeGame_Walking, true);
                }
                break;
            case TouchPhase.Moved:
                // Blocked movement does not end the drag: charSelected stays true and the walking
                // sound is not stopped here.
                if (characterHandle.isColliding || !charSelected) break;
                // The node goes straight to the finger, without keeping the offset at which it was
                // gripped, and its z is set to 0.
                character.Position = new Vector3(TapPicker.WorldPoint(finger), 0);
                break;
            case TouchPhase.Ended:
                // Lifting a finger that never held the character must not touch the sound or the
                // animation.
                if (!charSelected) break;
                charSelected = false;
                characterHandle.isColliding = false;
                audioManager.StopSFX();
                characterHandle.SetGroupAnimation(false);
                break;
        }
    }

    void OnReachedMazeEnd()
    {
        if (!IsPlaying) return;
        // The finger may still be down here. With the selection cleared, its later moves and its
        // lift are ignored.
        charSelected = false;
        characterHandle.isColliding = false;
        audioManager.StopSFX();
        Run(PlayReachedEndAnimation());
    }

    /// <summary>
    /// The fade starts 0.5 + 0.7 = 1.2 seconds after the end is reached.
    /// </summary>
    IEnumerable<Wait> PlayReachedEndAnimation()
    {
        audioManager.PlayOneShot(eAudioClip.JungleMazeGame_ReachedTent, 1);
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(0.5f);
        character.Hide();
        correctAnim.Show();
        yield return Wait.Seconds(0.7f);
        PlayFadeOutAnimation();
    }
}

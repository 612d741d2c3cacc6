/*
 * Lets a finger drag a character through a maze until the UI manager reports that the end is
 * reached. Play starts, moves and ends the drag, with charSelected telling whether one is under
 * way and characterHandle.isColliding blocking movement. Listen ties OnReachedMazeEnd to the
 * manager's event; that handler ends the drag and runs the closing animation, which leads to the
 * fade-out.
 */
namespace OttoAndOla.MazaGame;

/// <summary>The hedge maze: the child drags the sniffer dog along the thief's scent from the gate to the finish.</summary>
public sealed class MazeGame : Activity
{
    public required Node character { get; init; }
    public required CharacterHandler characterHandle { get; init; }
    public required Node correctAnim { get; init; }

    public bool charSelected { get; private set; }

    protected override string Episode => "DogShowThief";
    protected override string SceneName => "MazeGame";
    protected override string? Successor => "BakeryGame";
    protected override float FadeDelay => 1.2f;

    protected override void Listen(bool on)
    {
        if (UIManager.Instance is not { } ui) return;
        if (on) ui.OnReachedMazeEnd += OnReachedMazeEnd;
        else ui.OnReachedMazeEnd -= OnReachedMazeEnd;
    }

    protected override void OnPlayStarted() => audioManager.PlayVO(eAudioClip.MazeGame_Intro);

    public override void PlayOutroVideo()
    {
        audioManager.StopSFX();
        base.PlayOutroVideo();
    }

    /// <summary>Only the first finger counts; a drag must begin on the dog, and a wall holds it until the finger lifts (a lost finger ends too).</summary>
    protected override void Play()
    {
        if (TapPicker.Finger is not { } finger) return;
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                if (!charSelected && Physics.AtPoint(TapPicker.WorldPoint(finger)) is { } hit && hit.Node.Name == character.Name)
                {
                    charSelected = true;
                    // The walking sound starts once per drag, not per move, and is stopped on
                    // release, at the finish and before the outro.
                    audioManager.PlaySFX(eAudioClip.MazeGame_Walking, true);
                }
                break;
            case TouchPhase.Moved:
                if (characterHandle.isColliding || !charSelected) break;
                var at = TapPicker.WorldPoint(finger);
                character.Position = new Vector3(at, 0);
                break;
            case TouchPhase.Ended:
                // Once the finish has cleared charSelected, lifting the finger stops here, so the
                // Happy state is not replaced by Sad.
                if (!charSelected) break;
                charSelected = false;
                // Clearing the block on release lets the next drag move the character again.
                characterHandle.isColliding = false;
                characterHandle.SetCharacterState(CharacterState.Sad);
                audioManager.StopSFX();
                break;
        }
    }

    void OnReachedMazeEnd()
    {
        // Ignores the event outside play, so the closing animation is not started then.
        if (!IsPlaying) return;
        charSelected = false;
        characterHandle.isColliding = false;
        Run(PlayReachedEndAnimation());
    }

    IEnumerable<Wait> PlayReachedEndAnimation()
    {
        audioManager.StopSFX();
        characterHandle.SetCharacterState(CharacterState.Happy);
        yield return Wait.Seconds(0.5f);
        character.Hide();
        correctAnim.Show();
        audioManager.PlayOneShot(eAudioClip.MazeGame_Correct, 1);
        audioManager.PlayRandomCorrectVO();
        // With the half second above, the fade starts 1.7 seconds after the end is reached.
        yield return Wait.Seconds(1.2f);
        PlayFadeOutAnimation();
    }
}

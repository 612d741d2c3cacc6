namespace DirectionalCoding;

/// <summary>The events of the countdown that can end a pause.</summary>
public sealed class PauseCounter : Component
{
    public void PauseAnimStarted() => Sfx.Play("resume");

    public void PauseAnimCompleted() => UIPopup.instance.OnGameResume();
}

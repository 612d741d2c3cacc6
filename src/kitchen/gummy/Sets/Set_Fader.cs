namespace Whisko_Gummy;

/// <summary>Fades a finished station away, its pictures and its effects together, and tells the kitchen when it is gone.</summary>
public sealed class Set_Fader : Sole<Set_Fader>
{
    const float Step = 0.1f, StepSeconds = 0.02f;

    /// <summary>The station's pictures; the first one says when the fade is over.</summary>
    public required SpriteView[] sprites { get; set; }

    public Particles[] particles { get; init; } = [];
    public Node[] objects { get; init; } = [];

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    public void StartToFade()
    {
        foreach (var item in objects) item.Hide();
        Run(FadeSprites());
        Run(FadeParticles());
    }

    public void DelayedFade(float time)
    {
        GameManager_Gummy.instance?.Particles_StarEffect(new Vector3(0, 1, 0));
        GameManager_Gummy.instance?.PlayDecorationCompleteAudio();
        After(time, StartToFade);
    }

    bool Showing => sprites.Length > 0 && sprites[0].Alpha > 0;

    IEnumerable<Wait> FadeSprites()
    {
        while (Showing)
        {
            foreach (var view in sprites) view.Alpha -= Step;
            yield return Wait.Seconds(StepSeconds);
        }
        GameManager_Gummy.instance?.FadeCompleted();
    }

    IEnumerable<Wait> FadeParticles()
    {
        while (Showing)
        {
            foreach (var effect in particles) effect.StartColor = effect.StartColor with { A = effect.StartColor.A - Step };
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

namespace CodingGame;

/// <summary>A bush with a bunny that ducks and pops up again, or with a chick that peeps out.</summary>
public sealed class EasterBush_Controller : TappableBush
{
    public required SoundSource effects { get; init; }
    public required Sound bats_audioClip { get; init; }
    public required Sound pop_in { get; init; }
    public required Sound pop_out { get; init; }
    public bool isBunny { get; init; }

    protected override IEnumerable<Wait> Perform()
    {
        effects.PlayOneShot(isBunny ? pop_in : bats_audioClip);
        if (!isBunny) return Act(["ontouch"], "idle");
        After(1, () => effects.PlayOneShot(pop_out));
        return Act(["ontouch_down", "ontouch_up"], "breathing2");
    }
}

/*
 * Starts the sound and the half-second timer for the bats at the tap itself, since Perform is no
 * iterator; the returned Act then plays both acts and lets taps in again.
 */
namespace CodingGame;

/// <summary>A bush with bats in it.</summary>
public sealed class BushBat_Controller : TappableBush
{
    public required Node[] bats { get; init; }
    public required Sound bats_audioClip { get; init; }

    protected override IEnumerable<Wait> Perform()
    {
        MenuSound_Controller.Current.PlayAudio_OneShot(bats_audioClip);
        After(0.5f, () => Array.ForEach(bats, bat => bat.Show()));
        return Act(["ontouch", "spawn"], "idle");
    }
}

namespace GlamTowne;

/// <summary>The face pack's sponge: it wipes the pack off his face.</summary>
public sealed class FacePackSponge : PasteSponge
{
    public required FacePack facePack { get; init; }

    protected override IPasteStep Paste => facePack;

    public void PlayHintSequence() => playHintSequence();
}

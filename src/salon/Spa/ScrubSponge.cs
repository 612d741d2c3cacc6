namespace GlamTowne;

/// <summary>The scrub's sponge: it wipes the paste off his face.</summary>
public sealed class ScrubSponge : PasteSponge
{
    public required FaceScrub faceScrub { get; init; }

    protected override IPasteStep Paste => faceScrub;
}

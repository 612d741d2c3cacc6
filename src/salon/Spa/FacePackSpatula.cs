namespace GlamTowne;

/// <summary>The face pack's spatula: it spreads the chosen cream on his face.</summary>
public sealed class FacePackSpatula : PasteBrush
{
    public Sound? facePackSelected { init => Selected = value; }
    public Sound? facePackRub { init => Rub = value; }
    public required FacePack facePack { get; init; }
    public required FacePackSponge facePackSponge { get; init; }

    protected override IPasteStep Paste => facePack;
    protected override bool SelectsOnFirstChannel => true;

    protected override void OnStarted() => PlayHint();

    public bool IsFacePackScratched() => IsScrubScratched();
}

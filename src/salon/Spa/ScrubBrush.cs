/*
 * Ties the shared painting tool to the scrub step: PasteBrush handles the strokes, reading the
 * chosen jar and reporting the first paint through Paste, here the FaceScrub.
 */
namespace GlamTowne;

/// <summary>The scrub's brush: it paints the chosen jar's paste on his face.</summary>
public sealed class ScrubBrush : PasteBrush
{
    public Sound? faceMaskSelected { init => Selected = value; }
    public Sound? faceMaskRub { init => Rub = value; }
    public required FaceScrub faceScrub { get; init; }
    public required ScrubSponge scrubSponge { get; init; }

    protected override IPasteStep Paste => faceScrub;
    protected override bool SelectsOnFirstChannel => false;

    protected override void OnStarted()
    {
        if (!faceScrub.IsScrubApplied) PlayHint();
    }

    protected override void OnEnabled()
    {
        // Filling hides paste left by earlier strokes; cards without a stroke are left alone.
        foreach (var card in sCManagers)
        {
            if (card.Node.IsActive && card.Enabled && card.IsScratched) card.FillInstantly();
        }
    }
}

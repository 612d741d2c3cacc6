namespace GlamTowne;

/// <summary>A step whose paste one tool paints on and a sponge wipes off: the scrub and the face pack.</summary>
public interface IPasteStep
{
    /// <summary>The paste chosen, the index of its card.</summary>
    int CurrentPaste { get; }

    bool IsPasteApplied { get; }
    bool IsPasteCleaned { get; }

    /// <summary>A stroke has painted paste on: the sponge comes and wants to be used.</summary>
    void PasteApplied();

    void PasteCleaned();
}

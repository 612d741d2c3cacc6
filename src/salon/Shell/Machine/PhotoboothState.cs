namespace GlamTowne;

/// <summary>The photo booth's machine, which has no steps and is never initialised.</summary>
public sealed class PhotoboothState : GameStateMachine<PhotoboothState>;

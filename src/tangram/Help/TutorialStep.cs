namespace tangram;

/// <summary>How far the child has been taught. The names are stored.</summary>
enum TutorialStep
{
    /// <summary>The guided level is still to be solved.</summary>
    Level1,

    /// <summary>Level 2 is to be opened from the level panel.</summary>
    Level2,

    /// <summary>The hint button is to be tried.</summary>
    Level3,

    /// <summary>There is nothing left to teach.</summary>
    Null,
}

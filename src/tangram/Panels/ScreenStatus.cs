namespace tangram;

/// <summary>What the back key acts on.</summary>
enum ScreenStatus
{
    /// <summary>Nothing: something is on its way in or out.</summary>
    Idle,

    /// <summary>The board.</summary>
    HomeScene,
    LevelPopup,
    LockPopup,
}

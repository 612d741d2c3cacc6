/*
 * Names the entries under which progress, tutorial flags and paddle choices are stored. Some
 * strings differ from their constants, and changing a string would leave values already saved
 * under it unread.
 */
namespace BrickBreaker;

/// <summary>What the game keeps in the <see cref="Store"/>.</summary>
public static class Keys
{
    public const string CurrentLevel = "CurrentLevel";

    /// <summary>Coins that were won but are not in the <see cref="Wallet"/> yet.</summary>
    public const string SaveCoins = "SaveCoins";
    public const string TitleVoicePlayed = "GameTitleVOPlayCount";
    public const string Background = "BGCounter";
    public const string BallLook = "BallSpriteCounter";
    /// <summary>
    /// 1 keeps the hand tutorial from starting; a missing entry reads as 0.
    /// </summary>
    public const string HandDragTutCompleted = "HandDragTutCompleted";
    public const string IsTutCompleted = "IsTutCompleted";
    public const string OpenPaddles = "PaddleCounter";
    public const string LastOpenedPaddle = "CurrentUnlockPaddle";
    public const string UnseenPaddles = "UnlockPaddleCounter";
    public const string EquippedPaddle = "currentEquippedPaddle";
    public const string TappedLockedPaddle = "currentEquippedPaddleLockScreen";
    public const string LastSelectedPaddle = "LastSelectedPaddle";

    /// <summary>
    /// Level 4 gives "Level_4" here and "Level_Ball4" below, so the two marks for one level stay
    /// apart.
    /// </summary>
    public static string VisitedForBackground(int level) => $"Level_{level}";

    public static string VisitedForBall(int level) => $"Level_Ball{level}";

    public static string WasEquipped(int paddle) => $"SelectedPaddle_{paddle}";
}

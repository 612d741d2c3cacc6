/*
 * Gives the hero his moves and a player for them. Hero gathers the moves of each CurrentTheme
 * value into one rig, while the skin alone follows the season. MovesOf pairs the base names with
 * moves and adds the theme's suffix.
 */
namespace BrickBreaker;

/// <summary>Captain Zeph as this game casts him. Every move exists once for each theme, under that theme's suffix.</summary>
static class HeroMoves
{
    /// <summary>
    /// These are base names: MovesOf registers each with a theme's suffix added, so a move is not
    /// found under a name that lacks its theme's suffix.
    /// </summary>
    public const string Rest = "looking_front";
    public const string LookUp = "looking_up2";
    public const string ThumbsUp = "thumbsup";
    public const string Dance = "dance2";
    public const string Oops = "oops3";
    public const string OopsLoop = "oops_loop";
    public const string Sad = "sad_breathing";

    public static Node Hero(out PlayRigAnimation player, string startsWith = Rest) =>
        CaptainZeph.Create(startsWith, Themes.OfTheSeason.Skin, Enum.GetValues<CurrentTheme>().SelectMany(MovesOf))
            .With(new PlayRigAnimation().As(out player));

    /// <summary>
    /// Themes differ only in the dance: Floss for Halloween, Dance for Xmas and Disco for the rest.
    /// OopsLoop and Sad are two names for one move.
    /// </summary>
    static IEnumerable<RigAnimation> MovesOf(CurrentTheme theme)
    {
        (string Name, RigAnimation Move)[] moves =
        [
            (Rest, ZephMoves.Idle),
            (LookUp, ZephMoves.LookUp),
            (ThumbsUp, ZephMoves.ThumbsUp),
            (Dance, theme switch { CurrentTheme.Halloween => ZephMoves.Floss, CurrentTheme.Xmas => ZephMoves.Dance, _ => ZephMoves.Disco }),
            (Oops, ZephMoves.Oops),
            (OopsLoop, ZephMoves.Sad),
            (Sad, ZephMoves.Sad),
        ];
        return moves.Select(entry => entry.Move.Named(entry.Name + theme.Suffix));
    }
}

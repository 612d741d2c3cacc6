namespace CodingGame;

public enum MarkerKind
{
    /// <summary>Stops the hero until its gap is filled.</summary>
    plain,

    /// <summary>Stops him until several gaps are filled.</summary>
    multiple_marker,
    climb_up_marker,
    stop_climbing,

    /// <summary>Stops him like a plain one, and then sends him down the slide.</summary>
    slide_down_marker,
    stop_sliding,
}

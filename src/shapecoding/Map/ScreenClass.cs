/*
 * Sorts screens by shape, so that a map can adapt its view.
 */
namespace CodingGame;

public enum ScreenClass
{
    Squarish,
    SixteenByNine,
    Other,
}

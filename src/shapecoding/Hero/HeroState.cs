/*
 * Names what the hero is doing; only IDLE counts toward a fidget.
 */
namespace CodingGame;

public enum HeroState
{
    IDLE,
    MOVING,
    WRONG,
    CORRECT,
    SLIDE,
    DANCE,
}

/*
 * Tells what a finger did in a step; Touches resets lasting pointers to Stationary before applying
 * new events.
 */
namespace Quillora.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/*
 * Selects the test that ends a wait; Frame is zero and so the default.
 */
namespace Quillora.Engine;

enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Operation,
    Steps,
}

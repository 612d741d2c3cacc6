/*
 * Sends each overridden callback to Note, which writes one log line and leaves the node as it is.
 */
namespace quillora;

/// <summary>A debugging aid: logs what happens to its node.</summary>
public sealed class TouchHandler : Component
{
    protected override void OnCreated() => Note("OnCreated");
    protected override void OnStarted() => Note("OnStarted");
    protected override void OnPressed(Pointer pointer) => Note("OnPointerDown");
    protected override void OnPointerEntered(Pointer pointer) => Note("OnPointerEnter");
    protected override void OnPointerLeft(Pointer pointer) => Note("OnPointerExit");
    protected override void OnReleased(Pointer pointer) => Note("OnPointerUp");

    /// <summary>
    /// A press on a node named "door" logs "[TouchHandler::OnPointerDown] door".
    /// </summary>
    void Note(string happening) => Log.Info($"[TouchHandler::{happening}] {Node.Name}");
}

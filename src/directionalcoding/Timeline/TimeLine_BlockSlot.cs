/*
 * Ties a slot's number to its hint ghost and passes code changes to the timeline controller.
 */
namespace DirectionalCoding;

/// <summary>One slot of the timeline.</summary>
public sealed class TimeLine_BlockSlot : Component
{
    public required int slot_no { get; init; }
    public required HintGhost Ghost { get; init; }

    public void UpdateTimeLineValue(int code) => TimeLine_Controller.instance.SetSlotValue(slot_no, code);
}

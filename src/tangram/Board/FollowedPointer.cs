namespace tangram;

/// <summary>Shared by a set of pieces, so that only one of them is handled at a time.</summary>
sealed class FollowedPointer
{
    public Pointer? currentPointerEventData { get; set; }
}

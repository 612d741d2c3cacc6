namespace Quillora.Engine;

/// <summary>Two colliders that touch, from the step that finds them to the one that reports their parting.</summary>
sealed class Pair
{
    /// <summary>Who touch; a spare pair holds nobody, or a scene that has ended would stay alive in it.</summary>
    public Collider? A, B;
    public (int, int, bool) Key;
    public Gap Gap;
    public bool IsSolid;
    public bool SeenThisStep;

    /// <summary>Both sides have been told of the meeting and not yet of the parting.</summary>
    public bool Announced;

    public bool Ended;
}

namespace quillora;

/// <summary>One visit to the arcade.</summary>
public sealed class JoyhallHomeScreenController : SectionController<JoyhallHomeScreenController>
{
    public bool istitleVOplayed { get; set; }
}

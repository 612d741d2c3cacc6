namespace OttoAndOla;

/// <summary>The stories of the episodes, by "episode/template/video".</summary>
public static class StoryBook
{
    public static Story Get(string id) => Drafts.Get(id) ?? throw new ArgumentException($"There is no story \"{id}\".", nameof(id));
}

namespace GlamTowne;

/// <summary>A picture of a sheet by its name in the sheet.</summary>
static class AtlasPicture
{
    /// <summary>None when the sheet has no picture of that name: the target then shows nothing.</summary>
    public static Sprite? Find(string atlas, string name) => Sprite.Find($"{atlas}#{name}");
}

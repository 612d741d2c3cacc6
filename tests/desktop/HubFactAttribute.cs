namespace Quillora.Desktop.Tests;

/// <summary>A test of the whole app, which has no first scene in a build without the hub.</summary>
sealed class HubFactAttribute : FactAttribute
{
    public HubFactAttribute()
    {
        if (!File.Exists(Path.Combine(AppContext.BaseDirectory, "Quillora.Hub.dll"))) Skip = "The app was built without the hub.";
    }
}

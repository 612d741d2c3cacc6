namespace OttoAndOla;

/// <summary>A tile of the menu: its frame lights up while a finger is on it.</summary>
public sealed class EpisodeThumbnail : Component
{
    public required string episodeName { get; init; }
    public required Node border { get; init; }
    public bool bIsSelected { get; private set; }

    protected override void OnPressed(Pointer pointer)
    {
        bIsSelected = true;
        border.Show();
    }

    protected override void OnPointerLeft(Pointer pointer)
    {
        if (!bIsSelected) return;
        bIsSelected = false;
        border.Hide();
    }

    /// <summary>The frame stays; the menu clears it.</summary>
    protected override void OnReleased(Pointer pointer) => bIsSelected = false;
}

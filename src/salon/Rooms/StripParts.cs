namespace GlamTowne;

/// <summary>The nodes of a strip: its scroll view, reset button and its picture, tabs and panels, and the template of an item.</summary>
public sealed record StripParts(ScrollView Scroll, Button ResetButton, Image ResetPicture, IReadOnlyList<Toggle> Tabs,
    IReadOnlyList<Node> Panels, IReadOnlyList<Sprite> ResetPictures, Template Item);

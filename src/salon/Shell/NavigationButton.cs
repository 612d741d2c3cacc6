namespace GlamTowne;

/// <summary>Plays the click of a navigation button.</summary>
public sealed class NavigationButton : Component
{
    public Sound? buttonClick { get; init; }

    protected override void OnClicked(Pointer pointer) => SoundManager.Instance?.PlayEffect1(buttonClick, loop: false, forcePlay: false);
}

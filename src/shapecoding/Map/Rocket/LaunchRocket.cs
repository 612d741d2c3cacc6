namespace CodingGame;

/// <summary>The red button on the pad, which sends a parked rocket off.</summary>
public sealed class LaunchRocket : Component
{
    protected override void OnClicked(Pointer pointer) => LevelSelect_Controller.instance?.Relaunch_Rocket();
}

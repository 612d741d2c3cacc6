namespace CodingGame;

/// <summary>Zeph on the car's map, which forgets a return from an unfinished level once he has been placed.</summary>
public sealed class CapZ_Map2_Walk() : MapWalker(GameVersion.Car)
{
    protected override void BeforePlacing()
    {
        if (!Version.IsCompleted && Version.LastPlayed != Version.LastStarted) Version.Memory.home_button_return = false;
    }
}

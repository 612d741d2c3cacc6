namespace CodingGame;

/// <summary>The one way from a map into a level.</summary>
static class LevelStart
{
    public static IEnumerable<Wait> BehindClouds(int scene)
    {
        LevelMap.Current.clouds.Close();
        yield return Wait.Seconds(1.2f);
        TWLogger.log($"Level Started: {scene}");

        // It is gone if the child has left the game meanwhile.
        SceneLauncher.instance?.Launch_Scene(scene);
    }

    public static IEnumerable<Wait> FromTap(Node tapped, int scene)
    {
        LevelMap.Current.LevelClicked(tapped.XY);
        Camera_Map_Controller.Current.UI_active = true;
        MapCanvas_Controller.Current.Hide_Home_Btn();
        return BehindClouds(scene);
    }
}

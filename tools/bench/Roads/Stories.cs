using GlamTowne;
using GlamTowne.Tests;
using OttoAndOla;
using OttoAndOla.Tests;

namespace Quillora.Bench;

/// <summary>The adventure's first episode to the end of its first activity, and a boy dressed and photographed in the salon.</summary>
static class StoryRoads
{
    public static void Adventure(App app)
    {
        app.OpenFromHome("OttoAndOla");
        app.WaitForScene(AdventureModule.MenuScene);
        app.WaitForMenu();
        app.Choose("TreasureHunt");
        app.WaitForPlay("MapGame");
        app.SolveMap();
        // The activity's end and the next film.
        app.WaitUntil(() => Playing.Running?.Name != "MapGame" || Playing.Screens.currScreenName == ScreenName.VideoScreen, within: 30,
            what: "the map is finished");
        app.Wait(3);
    }

    public static void Salon(App app)
    {
        app.OpenSalon();
        app.WaitFor("CharacterSelectionScreen/hispanic");
        app.ChooseBoy("hispanic");
        app.OpenRoom("Dressup", SalonModule.DressupScene);
        app.Pick("suits", "dress_7");
        app.Next(SalonModule.AccessoriesScene);
        app.Pick("caps", "cap_2");
        app.Next(SalonModule.PhotoboothScene);
        app.Tap("CameraButton");
        app.WaitUntil(() => !Stage.Find<PhotoBooth>()!.isAnimating, what: "the print has flown off");
    }
}

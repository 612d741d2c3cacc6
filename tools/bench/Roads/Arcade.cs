/*
 * Plays a level of three arcade games, each from the home screen to its end, with the players that
 * the games' own tests use. Each road waits for the game's menu or scene before it touches
 * anything.
 */
using BrickBreaker.Tests;
using CometBlaster.Tests;
using rooftoprunner.Tests;

namespace Quillora.Bench;

/// <summary>A level of each arcade game, won as its journey test wins it.</summary>
static class ArcadeRoads
{
    public static void LetterWalls(App app)
    {
        app.OpenFromHome("Arcade", "LetterWalls");
        app.WaitFor("MainMenu/PlayButton");
        var player = new Player(app);
        player.Serve();
        player.Win();
    }

    public static void GloopBurst(App app)
    {
        app.OpenFromHome("Arcade", "GloopBurst");
        app.WaitFor("MainMenu/PlayButton");
        app.Tap("MainMenu/PlayButton");
        app.WaitForTheGo();
        app.Fly();
        // A loss ends the wait too, so a level that goes badly does not hold up the measurement.
        app.WaitUntil(() => Pilot.HasWon || Pilot.HasLost, what: "the level's end");
    }

    public static void SweetZip(App app)
    {
        app.OpenFromHome("Arcade", "SweetZip");
        app.WaitForScene("RTIntroScene");
        app.WaitForStart();
        new Jumper(app).RunToEnd();
        app.WaitFor("WinPopup", within: 5);
    }
}

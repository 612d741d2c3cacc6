/*
 * Checks the ways into the game: the launch key, the language, the two films and the test mode,
 * and beside them the outline of a mesh. Each test gets an app driver from TestDevice.RunOnce and
 * goes forward step by step, since a tap relies on the scene that the step before it waited for.
 * The film tests put their own controllers on the stage with a short film, which keeps the waits
 * brief and their limits exact.
 */
namespace CodingGame.Tests;

public sealed class EntryTests
{
    [Theory]
    [InlineData("0", "0", "rocket"), InlineData(null, "00", "car"), InlineData("2", "00", "car")]
    public void TheLaunchKeyChoosesTheWholeVersion(string? launch, string map, string title) => TestDevice.RunOnce(app =>
    {
        // A null row leaves the key unset, and expects the same car and map "00" as the row with
        // "2".
        if (launch is not null) app.Preferences.Set("CODING_GAME_LAUNCH", launch);
        app.Launch("CodingGameLoader");
        app.Tap("SkipButton");
        // The second tap goes to the place of the button. The rocket still expects a single report
        // of it below, so a double press has to count once; the car expects no report.
        app.Tap(app.Where("SkipButton"));
        app.WaitForScene(map);
        app.Wait(2);
        Assert.False(MenuSound_Controller.Current.audio_src.IsPlaying, "The narration goes on over the map.");
        Assert.Contains(app.Sounds, sound => sound.EndsWith($"{title}Title", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(map == "0" ? ["SkipButton"] : [], app.Reported());
        Assert.Contains("Download Filepath for OrbitSaviour :", app.AppLog);
    });

    [Fact]
    public void EnglishStandsInForWhatALanguageLacks() => TestDevice.RunOnce(app =>
    {
        app.OpenMap(GameVersion.Rocket);
        var words = Localization_Manager.Current;
        Assert.Equal(["en", "fr"], words.Clips.Keys.Order());
        // With the French entry 0 emptied, clip 0 has to come from English, while clip 1 is still
        // there in French.
        words.Spoken.video_audios[0] = null;
        Assert.EndsWith("/en/RocketStory", words.FetchLocalizedVideo_AudioClip(0)?.Address);
        Assert.EndsWith("/fr/Wrong1", words.FetchLocalized_WrongClip(1)?.Address);
        foreach (var (code, paused) in new[] { ("pt", "PAUSED"), ("zh", "已暂停"), ("fr", "En pause") })
        {
            words.SetLanguage(code);
            Assert.Equal(paused, words.PausedText());
        }
    }, "fr");

    [Theory]
    [InlineData(false), InlineData(true)]
    public void TheIntroFilmAlwaysLeadsToTheRocket(bool skipped) => TestDevice.RunOnce(app =>
    {
        // The game is launched as the car and the car's story is heard, yet the film has to end on
        // map "0", the rocket's.
        app.LaunchGame(GameVersion.Car);
        app.Step(2);
        var film = new Video_Controller
        {
            clouds_loading_screen = CloudCurtain.Create(out _, startsClosed: false),
            skip_button = RoundButton.Skip(null).Hidden(),
            black_screen = Ui.Box(Color.Black).With(new ClipPlayer(new Clip("Fade", 0.3).Fade((0, 1), (0.3, 0))) { Enabled = false }),
        };
        // The click is wired up here because the button is made inside the initializer, before
        // film can be named.
        film.skip_button.Get<Button>().Clicked = film.SkipButton;
        Stage.Show("Film", Cutscene.FullScreen("Video", ShortFilm(), film, film.black_screen, film.skip_button), film.clouds_loading_screen);

        app.Wait(0.6f);
        Assert.False(app.Sees(film.black_screen));
        Assert.EndsWith("CarStory", app.Sounds[^1]);
        if (skipped) app.Tap("SkipButton");
        // The film lasts 2 seconds and 0.6 have passed, so 1.4 remain. A limit of 1.2 can be met
        // only if the skip cuts the film short.
        app.WaitForScene("0", within: skipped ? 1.2f : 3);
        Assert.Empty(app.Reported());
    });

    [Theory]
    [InlineData(true), InlineData(false)]
    public void TheOutroFilmEndsInThePopup(bool music) => TestDevice.RunOnce(app =>
    {
        app.Preferences.Set(HubSettings.MusicKey, music);
        app.OpenMap(GameVersion.Rocket);
        var hud = app.Find("Hud");
        var film = new OutroVideo_Controller
        {
            congrats_popup = hud.Child("WellDonePopup"),
            confetti_rain = hud.Child("ConfettiRain"),
            cloud_controller = LevelMap.Current.clouds,
        };
        Stage.Add(Cutscene.FullScreen("Outro", ShortFilm(), film));
        // Clearing the list drops any theme heard when the map opened, so the last check sees only
        // whether it plays again after the film.
        app.Sounds.Clear();

        app.Wait(2.5f);
        Assert.False(app.Sees("WellDonePopup"));
        app.WaitUntil(() => app.CanTap("WellDonePopup/CheckButton") && !film.Node.IsActive, within: 2);
        Assert.Equal(music, app.Sounds.Contains("shapecoding/map-theme"));
    });

    [Fact]
    public void TestModeWaitsForADevelopersChoice() => TestDevice.RunOnce(app =>
    {
        app.Launch("CodingGameTestLoader");
        app.Wait(2);
        app.Tap("es");
        Assert.True(app.SeesText("Cargando"));
        app.Tap("Car");
        app.SkipToMap(GameVersion.Car);
        app.Tap("Unlock");
        app.Tap("12");
        // Level 12 of the car is scene 42, because its scenes lie 30 above the rocket's. Jumping
        // there and on to 43 must leave Finished at 0.
        app.WaitForTray(42);
        Assert.True(app.SeesText("LVL : 12") && app.SeesText("Nivel 12"));
        app.Tap("Next");
        app.WaitForScene("43");
        Assert.Equal(0, GameVersion.Car.Finished);
    });

    [Fact]
    public void AnOutlineFollowsOnlyTheEdgesThatBoundAMesh() => TestDevice.RunOnce(app =>
    {
        // Corners 0 to 3 make a square of two triangles that share the edge 0-2. That edge is
        // inside and must not be drawn, so the line runs 0, 1, 2, 3 and back to 0. Corners 4 to 6
        // are a triangle apart, with a line of its own.
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(3, 0), new(4, 0), new(4, 1)];
        app.Show(() => [new Node("Mesh", new OutlineCreator { Vertices = corners, Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6], lineWidth = 1 })]);
        app.WaitUntil(() => Stage.Find<Line>() is not null);
        Assert.Equal(["01230", "4564"], Stage.FindAll<Line>().Select(line => string.Concat(line.Points.Select(point => Array.IndexOf(corners, point)))));
    });

    static Cutscene ShortFilm() => new(new Story(new Shot(2, CaptainZeph.Create("wave")))) { PlayOnEnable = true };
}

/*
 * Runs ExternalGames against a shell script that plays the part of a game, and against settings
 * from which no game can start. Games connects it to two recorders: endings collects what is
 * reported when a game is over, and dismissDialog keeps the continuation of a dialog, so that a
 * test decides when the dialog closes.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillora.Host.Tests;

public sealed class ExternalGameTests : HostFixture
{
    readonly ConcurrentQueue<string> endings = [];
    Action? dismissDialog;

    [Theory]
    [InlineData("house", "joyhall")]
    [InlineData("quibbo", "")]
    public void The_launcher_hears_once_when_the_program_ends(string game, string data)
    {
        // Notes its argument, then runs until the test lets it go.
        var script = Folder.Write("game.sh", """echo "$1" >> "$0.started"; while [ -e "$0" ]; do sleep 0.02; done""");
        // The second argument must reach the script in one piece: no shell may split it at the
        // space or semicolon, or expand $HOME.
        var entry = new JsonObject { ["Program"] = "/bin/sh", ["Arguments"] = new JsonArray(script, "two words; $HOME") };
        var games = Games(new JsonObject { [game] = entry }.ToJsonString());

        games.Launch(game);
        Eventually.True(() => File.Exists(script + ".started"));
        // Coming back while the program still runs must not count as its end.
        games.Resume();
        Assert.Empty(endings);

        // The script loops only while its own file exists, so deleting it ends the program.
        File.Delete(script);
        Eventually.True(() => !endings.IsEmpty);

        Assert.Equal([data], endings);
        Assert.Equal("two words; $HOME\n", Folder.Read("game.sh.started"));
        Assert.Null(dismissDialog);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "house": { "Program": "/no/such/program" } }""")]
    [InlineData("""{ "house": { "Program": "" } }""")]
    [InlineData("""{ "house": { "Program": "/bin/true", "Arguments": "-x" } }""")]
    [InlineData("""{ "house": 3 }""")]
    public void A_game_that_cannot_start_ends_after_the_dialog(string programs)
    {
        Games(programs).Launch("house");
        Assert.Empty(endings);

        dismissDialog!();

        Assert.Equal(["joyhall"], endings);
    }

    ExternalGames Games(string programs) => new(JsonElement.Parse(programs), _ => { }, then => dismissDialog = then, endings.Enqueue);
}

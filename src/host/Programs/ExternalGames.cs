using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;

namespace Quillora.Host;

/// <summary>Runs the games that are programs of their own, one at a time, as listed in the setting "ExternalGames".</summary>
/// <param name="notInstalled">Tells the user that the game cannot be played, then runs the given action.</param>
/// <param name="ended">Gets the data for the launcher, on any thread.</param>
sealed class ExternalGames(JsonElement? programs, Action<string> log, Action<Action> notInstalled, Action<string> ended)
{
    // This one is entered from the arcade, so that is where the child comes back to.
    const string ArcadeGame = "house";

    Task running = Task.CompletedTask;
    string lastGame = "";

    public bool Has(string gameName) => programs is { } all && all.TryGetProperty(gameName, out _);

    public void Launch(string gameName)
    {
        if (!running.IsCompleted) return;

        lastGame = gameName;
        var data = gameName == ArcadeGame ? "joyhall" : "";
        if (Start(gameName) is not { } process)
        {
            notInstalled(() => ended(data));
            return;
        }

        var exit = running = process.WaitForExitAsync();
        BackgroundWork.Run(async () =>
        {
            await exit;
            log($"[ExternalGames] \"{gameName}\" ended with code {process.ExitCode}.");
            process.Dispose();
            ended(data);
        });
    }

    /// <summary>A game that is still running is left to run; one that has ended is started again.</summary>
    public void Resume() => Launch(lastGame);

    Process? Start(string gameName)
    {
        if (programs is not { } all || !all.TryGetProperty(gameName, out var entry))
        {
            log($"[ExternalGames] \"{gameName}\" has no entry in the setting \"ExternalGames\".");
            return null;
        }

        if (CommandOf(entry) is not { } command)
        {
            log($"[ExternalGames] The entry of \"{gameName}\" needs a \"Program\" text, and \"Arguments\" as a list of texts.");
            return null;
        }

        try
        {
            return Process.Start(command);
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            log($"[ExternalGames] \"{gameName}\" could not start: {failure.Message}");
            return null;
        }
    }

    static ProcessStartInfo? CommandOf(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("Program", out var program) || !IsText(program))
            return null;
        if (!entry.TryGetProperty("Arguments", out var arguments)) return new(program.ToString());

        return arguments.ValueKind == JsonValueKind.Array && arguments.EnumerateArray().All(IsText)
            ? new(program.ToString(), arguments.EnumerateArray().Select(argument => argument.ToString()))
            : null;
    }

    static bool IsText(JsonElement element) => element.ValueKind == JsonValueKind.String;
}

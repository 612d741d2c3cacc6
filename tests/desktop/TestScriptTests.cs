/*
 * Feeds made-up test listings to the shell function that divides a project's tests among
 * processes, and checks the filters it prints, one line per process. Groups runs the script, the
 * tests split each line back into names, and Unescape undoes the filter's escaping so that the
 * names can be compared with those sent in.
 */
using System.Diagnostics;

namespace Quillora.Desktop.Tests;

/// <summary>
/// Each run of the app keeps its statics until its test process ends, so `./test` spreads a project's tests over processes
/// of a few tests each, and a project's memory does not grow with its tests.
/// </summary>
public sealed class TestScriptTests
{
    [Fact]
    public void DealsOutEveryTestToOneProcessOfAFew()
    {
        string[] tests =
        [
            .. Enumerable.Range(1, 30).Select(seed => $"Game.Tests.RoughPlayTests.AGameSurvives(icon: \"Tangrams\", seed: {seed})"),
            .. Enumerable.Range(1, 12).Select(i => $"Game.Tests.MenuTests.Opens(language: \"de|en\", step: {i})"),
            "Game.Tests.MenuTests.Closes",
            "Game.Tests.Parents.GateTests.AskAYear(year: 2019, answer: !~=&)",
        ];

        // The 30 + 12 + 2 = 44 tests need three processes of at most 20. The heading lines must
        // not be taken for tests.
        var groups = Groups(["VSTest version 18", "The following Tests are available:", .. tests.Select(test => "    " + test)]);

        Assert.Equal(3, groups.Length);
        // Splitting at the whole "|DisplayName=" leaves an escaped "|" inside a name alone. The
        // first name keeps its prefix, which Unescape removes.
        var dealt = groups.Select(group => group.Split("|DisplayName=")).ToArray();
        Assert.All(dealt, group => Assert.InRange(group.Length, 1, 20));
        // Both sides are sorted, since a test may land in any group; one that is lost, doubled or
        // wrongly escaped still shows.
        Assert.Equal(tests.Order(), dealt.SelectMany(group => group).Select(Unescape).Order());
        // The rough play does not all land in one process.
        Assert.All(dealt, group => Assert.Contains(group, test => test.Contains("RoughPlayTests")));
    }

    [Fact]
    public void PicksOutExactlyTheTestsOfAFilter()
    {
        // The filter's own syntax: "|" between tests, a backslash before ( ) & | = ! ~ and itself.
        var group = Groups(["The following Tests are available:", "    A.B.C(text: \"a|b\", n: 1)", "    A.B.D"]);

        Assert.Equal(["DisplayName=A.B.C\\(text: \"a\\|b\", n: 1\\)|DisplayName=A.B.D"], group);
    }

    [Fact]
    public void SpreadsRoughPlayOverProcessesOfAFewTests()
    {
        string[] tests = [.. Enumerable.Range(1, 19).Select(seed => $"Quillora.WholeApp.Tests.RoughPlayTests.TheHubSurvives(seed: {seed})")];

        var groups = Groups(["The following Tests are available:", .. tests.Select(test => "    " + test)], project: "Quillora.App.Tests");

        // This project's name brings a smaller limit than the default one: 19 tests make groups of
        // 5, 5, 5 and 4.
        var dealt = groups.Select(group => group.Split("|DisplayName=")).ToArray();
        Assert.Equal(4, dealt.Length);
        Assert.All(dealt, group => Assert.InRange(group.Length, 4, 5));
        Assert.Equal(tests.Order(), dealt.SelectMany(group => group).Select(Unescape).Order());
    }

    /// <summary>
    /// Dropping every backslash gives the name back only because the names used here contain none
    /// themselves.
    /// </summary>
    static string Unescape(string test) => test.Replace("DisplayName=", "").Replace("\\", "");

    static string[] Groups(string[] listing, string project = "Game.Tests")
    {
        var script = Path.Combine(RunScriptTests.Root, "build", "test-groups.sh");
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", $"source '{script}' && test_groups \"$(tests_per_process_of {project})\""])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        shell.StandardInput.Write(string.Join("\n", listing) + "\n");
        // Closing the input tells the script that the listing is complete; without it the script
        // would go on waiting for lines, and the read below would not end.
        shell.StandardInput.Close();
        var output = shell.StandardOutput.ReadToEnd();
        shell.WaitForExit();
        Assert.Equal(0, shell.ExitCode);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}

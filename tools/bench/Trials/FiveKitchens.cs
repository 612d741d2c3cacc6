using Quillora.Foundation;

namespace Quillora.Bench;

/// <summary>
/// The five kitchens opened one after the other from the cooking menu, each to its first screen and home again: what the
/// menu holds after the last must stay within a tenth of what it held after the first.
/// </summary>
sealed class FiveKitchens
{
    const float MostGrowth = 0.10f;
    const float SecondsInEach = 6;
    const float SettleSeconds = 4;
    const int StepsPerFrame = 4;

    static readonly string[] Kitchens = ["Cake", "Cupcake", "Pancake", "Waffles", "Gummy"];

    /// <summary>Runs the trial in this process, which the trial starts afresh so that it inherits nothing of what ran before.</summary>
    public const string OwnFlag = "--five-kitchens";

    public static bool Run() => Workbench.RunInChild(OwnFlag);

    public static bool RunHere() => new FiveKitchens().Play();

    bool Play()
    {
        using var device = new TestDevice();
        using var bench = new Workbench(device.DataFolder, StepsPerFrame);
        var app = bench.App;

        app.OpenFromHome("Cooking");
        var after = new List<long>();
        foreach (var kitchen in Kitchens)
        {
            app.Tap(kitchen);
            app.WaitForScene(kitchen, within: 30);
            app.Wait(SecondsInEach);
            app.Tap("HomeButton");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName, within: 30);
            after.Add(Workbench.SettledMegabytes(app, SettleSeconds));
        }

        Console.WriteLine($"Five kitchens: the cooking menu holds {string.Join(", ", after.Select((mb, i) => $"{mb} MB after {Kitchens[i]}"))}");
        if (after[^1] <= after[0] * (1 + MostGrowth)) return true;
        Console.WriteLine($"  MISSED: after the last kitchen the menu holds over {MostGrowth:P0} more than after the first");
        return false;
    }
}

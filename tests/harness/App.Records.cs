namespace Quillora.Harness;

// What the app has said, played and saved.
public sealed partial class App
{
    readonly List<string> logs = [];
    readonly List<string> faults = [];
    readonly List<string> expectedFaults = [];

    public Preferences Preferences { get; } = new();

    /// <summary>The address of every sound that has started, such as "kit/click". A test may clear it.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The addresses that the app has handed to the browser.</summary>
    public List<string> OpenedPages { get; } = [];

    /// <summary>The console log of this run.</summary>
    public IReadOnlyList<string> Logs
    {
        get
        {
            lock (logs) return [.. logs];
        }
    }

    /// <summary>The app log that support tickets attach, earlier runs included.</summary>
    public string AppLog => ReadDataFile("logs/app.log");

    /// <summary>Everything sent to analytics on this device, earlier runs included.</summary>
    public IReadOnlyList<AnalyticsEvent> Analytics =>
        [.. ReadDataFile("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(AnalyticsEvent.Parse)];

    /// <summary>Saves the screen as artifacts/screens/<paramref name="name"/>.png, and answers its path.</summary>
    public string Snapshot(string name)
    {
        var path = Artifacts.SaveScreen(name);
        Proofread();
        FailOnFault();
        return path;
    }

    /// <summary>From now on a fault whose line contains this text does not fail the test.</summary>
    public void AllowFault(string text)
    {
        lock (logs) expectedFaults.Add(text);
    }

    /// <summary>Drops the records of sounds and log lines, which would grow without end in a very long run.</summary>
    public void Forget()
    {
        Sounds.Clear();
        lock (logs) logs.Clear();
    }

    internal void FailOnFault()
    {
        lock (logs)
        {
            if (faults.Count > 0) throw new PlayException($"The app logged a fault: {string.Join('\n', faults.Distinct())}");
        }
    }

    /// <summary>Whenever the test looks or touches, the text on the screen has to be whole.</summary>
    void Proofread()
    {
        foreach (var label in Stage.FindAll<Label>().Where(label => label.IsRunning && (label.IsCutOff || label.MissingGlyphs != "")))
        {
            if (!Sees(label)) continue;
            var flaw = label.IsCutOff ? "is cut off" : $"has no glyph for {label.MissingGlyphs}";
            Log.Fault($"The text \"{label.PlainText}\" of \"{label.Node.Path}\" {flaw}.");
        }
    }

    void Record(LogLevel level, string line)
    {
        lock (logs)
        {
            logs.Add(line);
            if (level == LogLevel.Fault && !expectedFaults.Exists(line.Contains)) faults.Add(line);
        }
    }

    string ReadDataFile(string name)
    {
        var path = Path.Combine(Host.Device.DataFolder, name);
        if (!File.Exists(path)) return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}

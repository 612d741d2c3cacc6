using System.Text.Json;

namespace Quillora.Host;

/// <summary>
/// Keeps a table in a JSON file. Changes are gathered for a moment and saved in the background, to the file and to a spare
/// copy that takes over when the file is found damaged.
/// </summary>
sealed class KeyValueFile : IDisposable
{
    static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(150);
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly Action<string> log;
    readonly Lock saving = new();
    readonly Timer timer;

    bool isDirty;
    volatile bool isFailing;
    volatile bool mayWrite = true;

    public KeyValueFile(string path, Action<string> log)
    {
        this.path = path;
        this.log = line => log($"[KeyValueFile] {Path.GetFileName(path)} {line}");
        timer = new(_ => Flush());
        Disk.ForgetUnfinished(path);
        Disk.ForgetUnfinished(SparePath);
        Values = Load(out var wasDamaged);
        Values.WrongType += (key, wanted) => this.log($"should hold {wanted} under \"{key}\".");
        Values.Changed += SaveSoon;
        if (wasDamaged) SaveSoon();
    }

    public KeyValues Values { get; }

    /// <summary>The last save failed, or none is attempted: what changes lasts for this run only.</summary>
    public bool IsFailing => isFailing || !mayWrite;

    string SparePath => path + ".bak";

    /// <summary>Returns once every change so far is on disk, or has failed to get there.</summary>
    public void Flush()
    {
        lock (saving)
        {
            if (!mayWrite || !Interlocked.Exchange(ref isDirty, false)) return;
            try
            {
                var bytes = FlatJson.Write(Values);
                Disk.Replace(path, bytes);
                Disk.Replace(SparePath, bytes);
                isFailing = false;
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                if (!isFailing) log($"could not be saved, and will be tried again: {failure.Message}");
                isFailing = true;
                SaveAfter(RetryDelay);
            }
        }
    }

    public void Dispose()
    {
        Values.Changed -= SaveSoon;
        lock (saving)
        {
            Flush();
            mayWrite = false;
            timer.Dispose();
        }
    }

    void SaveSoon() => SaveAfter(SaveDelay);

    // Only the first change sets the timer, so a steady stream of changes cannot put the save off for ever.
    void SaveAfter(TimeSpan delay)
    {
        if (!Interlocked.Exchange(ref isDirty, true)) timer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    KeyValues Load(out bool wasDamaged)
    {
        wasDamaged = false;
        if (!File.Exists(path)) return new();
        if (TryRead(path, out var problem) is { } values) return values;

        var spare = TryRead(SparePath, out _);
        log($"could not be read ({problem}); {(spare is null ? "starting empty" : "using the last good copy")}.");
        SetAside();
        wasDamaged = true;
        return spare ?? new();
    }

    void SetAside()
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        try
        {
            File.Copy(path, aside);
            log($"was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            mayWrite = false;
            log($"could not be set aside, so it is left alone and changes last for this run only: {failure.Message}");
        }
    }

    static KeyValues? TryRead(string file, out string problem)
    {
        problem = "";
        try
        {
            return FlatJson.Read(file);
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            problem = failure.Message;
            return null;
        }
    }
}

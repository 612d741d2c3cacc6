using System.Diagnostics;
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
    static readonly TimeSpan SpareLag = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly Action<string> log;
    readonly Lock saving = new();
    readonly object wake = new();
    readonly Thread saver;

    bool isDirty;
    bool isClosing;
    byte[]? spareToWrite;
    long spareWrittenAt = Stopwatch.GetTimestamp();
    volatile bool isFailing;
    volatile bool mayWrite = true;

    public KeyValueFile(string path, Action<string> log)
    {
        this.path = path;
        this.log = line => log($"[KeyValueFile] {Path.GetFileName(path)} {line}");
        Disk.ForgetUnfinished(path);
        Disk.ForgetUnfinished(SparePath);
        Values = Load(out var wasDamaged);
        Values.WrongType += (key, wanted) => this.log($"should hold {wanted} under \"{key}\".");
        // A thread of its own: the shared pool can be taken up for seconds by pictures being made, and a save that waited
        // for it would be lost to a kill in the meantime.
        saver = new Thread(SaveWhileOpen) { IsBackground = true, Name = $"Saving {Path.GetFileName(path)}" };
        saver.Start();
        Values.Changed += SaveSoon;
        if (wasDamaged) SaveSoon();
    }

    public KeyValues Values { get; }

    /// <summary>The last save failed, or none is attempted: what changes lasts for this run only.</summary>
    public bool IsFailing => isFailing || !mayWrite;

    string SparePath => path + ".bak";

    /// <summary>Returns once every change so far is on disk, or has failed to get there.</summary>
    public void Flush() => Save(spareMayWait: false);

    void Save(bool spareMayWait)
    {
        lock (saving)
        {
            if (!mayWrite) return;
            try
            {
                if (Interlocked.Exchange(ref isDirty, false))
                {
                    spareToWrite = FlatJson.Write(Values);
                    Disk.Replace(path, spareToWrite);
                }
                // A change made meanwhile goes to the file first: on a busy disk each write can take a second, and the spare
                // copy, the last good one, may lag a little.
                var spareMayLag = spareMayWait && Volatile.Read(ref isDirty) && Stopwatch.GetElapsedTime(spareWrittenAt) < SpareLag;
                if (spareToWrite is { } bytes && !spareMayLag)
                {
                    Disk.Replace(SparePath, bytes);
                    spareToWrite = null;
                    spareWrittenAt = Stopwatch.GetTimestamp();
                }
                isFailing = false;
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                if (!isFailing) log($"could not be saved, and will be tried again: {failure.Message}");
                isFailing = true;
                // Still to be saved: by the saver after a while, or at the latest on closing.
                Volatile.Write(ref isDirty, true);
                lock (wake) Monitor.Pulse(wake);
            }
        }
    }

    public void Dispose()
    {
        Values.Changed -= SaveSoon;
        lock (wake)
        {
            isClosing = true;
            Monitor.Pulse(wake);
        }
        saver.Join();
        lock (saving)
        {
            Flush();
            mayWrite = false;
        }
    }

    // Only the first change wakes the saver, so a steady stream of changes cannot put the save off for ever.
    void SaveSoon()
    {
        if (Interlocked.Exchange(ref isDirty, true)) return;
        lock (wake) Monitor.Pulse(wake);
    }

    void SaveWhileOpen()
    {
        while (true)
        {
            lock (wake)
            {
                while (!Volatile.Read(ref isDirty) && !isClosing) Monitor.Wait(wake);
                // Gathers what else changes for a moment, or lets a failing disk rest; closing saves at once.
                if (!isClosing) Monitor.Wait(wake, isFailing ? RetryDelay : SaveDelay);
                if (isClosing) return;
            }
            Save(spareMayWait: true);
        }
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

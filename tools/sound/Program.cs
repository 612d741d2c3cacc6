/*
 * Brings the Ogg clips of the chosen modules up to date with their sources, then prints what was
 * asked for. For each module, Make renders the stale clips in parallel, deletes Ogg files that no
 * source accounts for, and lists or measures the results. Attempt gathers failures in a shared
 * queue, so that one bad clip or module does not stop the others. They are printed at the end, and
 * the exit code is 0 for success, 1 for failures and 2 for wrong usage.
 */
using System.Collections.Concurrent;
using Quillora.SoundTool;

string[] knownOptions = ["--force", "--listen", "--list", "--loudness"];
var options = args.Where(argument => argument.StartsWith('-')).ToList();
// The first plain argument is the source root, which the usage text leaves out, and at least one
// module must follow it.
if (args.Except(options).ToArray() is not [var sourceRoot, _, ..] names || options.Except(knownOptions).Any())
{
    Console.Error.WriteLine("""
        usage: tools/sound/make MODULE... [--force] [--listen] [--list] [--loudness]
          MODULE    a folder of src/, or "all"
          --force   remake what has not changed too
          --listen  show the English lines that a speech recogniser gets wrong
          --list    show the length and level of every clip
          --loudness  how loud every clip sounds beside the others of its kind, and where its energy lies
        """);
    return 2;
}

// With "all", folders without content/audio are passed over; a module given by name is not checked
// here.
var modules = names is [_, "all"]
    ? Directory.GetDirectories(sourceRoot).Where(module => Directory.Exists(Path.Combine(module, "content", "audio")))
    : names[1..].Select(name => Path.Combine(sourceRoot, name));
var failures = new ConcurrentQueue<string>();

foreach (var module in modules) Attempt("", () => Make(module));
// Sorted, because parallel work queues the failures in no fixed order.
foreach (var failure in failures.Order()) Console.Error.WriteLine("error: " + failure);
return failures.IsEmpty ? 0 : 1;

void Make(string module)
{
    var folder = new AudioFolder(Path.Combine(module, "content", "audio"));
    // Settled into a list before anything is made, since making a clip changes the answer of
    // IsCurrent.
    var stale = folder.Clips.Where(clip => options.Contains("--force") || !folder.IsCurrent(clip)).ToList();
    var made = new ConcurrentBag<ClipSource>();
    InParallel(stale, clip =>
    {
        folder.Make(clip);
        // Reached only if making the clip did not throw, so failed clips are neither shown nor
        // counted as made.
        made.Add(clip);
    });

    // A faulty source throws in the AudioFolder constructor, before this step, so its clips are
    // not mistaken for orphans and deleted.
    var orphans = folder.Orphans().ToList();
    orphans.ForEach(File.Delete);

    // Hundreds of voice lines would bury the rest, so they are listed only on request.
    var shown = options.Contains("--list") ? folder.Clips.Where(folder.IsCurrent) : made.Where(clip => clip is not VoiceLine);
    foreach (var clip in shown.OrderBy(clip => clip.Name))
    {
        var wave = OggFile.Read(folder.PathOf(clip));
        Console.WriteLine($"{clip.Name,-44} {wave.Seconds,6:F2} s  level {wave.Loudness,5:F1} dB  peak {wave.Peak,5:F1} dB");
        foreach (var remark in clip.Remarks) Console.WriteLine($"  note: {remark}");
    }

    if (options.Contains("--loudness")) Report(folder);

    if (options.Contains("--listen"))
    {
        var english = folder.Clips.OfType<VoiceLine>().Where(line => line.Language == Locale.English && folder.IsCurrent(line));
        foreach (var report in Recogniser.Check([.. english], folder)) Console.WriteLine(report);
    }
    Console.WriteLine($"{Path.GetFileName(module)}: {folder.Clips.Count} clips, {made.Count} made, {orphans.Count} removed");
}

// Effects are heard as events, so their loudest moment counts; voices and music by their mean while they sound.
void Report(AudioFolder folder)
{
    var heard = new ConcurrentDictionary<ClipSource, Hearing>();
    Parallel.ForEach(folder.Clips.Where(folder.IsCurrent), clip => heard[clip] = Hearing.Of(OggFile.Read(folder.PathOf(clip))));
    float Measure(ClipSource clip) => clip is Effect ? heard[clip].Loudest : heard[clip].Loudness;
    string Kind(ClipSource clip) => clip switch { VoiceLine => "voices", Effect => "effects", _ => "music" };

    Console.WriteLine($"{"",-44} {"sounds",7} {"loudest",7} {"to mid",6} {"peak",5}  {"centre",6}  low  mid high");
    foreach (var kind in heard.Keys.GroupBy(Kind).OrderBy(group => group.Key))
    {
        // The upper middle when the count is even: of 4 clips, the third from the quietest. A few
        // very loud or quiet clips hardly shift it, as they would a mean.
        var middle = kind.Select(Measure).Order().ElementAt(kind.Count() / 2);
        Console.WriteLine($"{kind.Key}: the middle one sounds at {middle:F1} LU");
        foreach (var clip in kind.OrderBy(clip => clip.Name))
        {
            var hearing = heard[clip];
            var offset = Measure(clip) - middle;
            var flags = new List<string>();
            // Flags need more than 3 either way; an offset of exactly 3 passes.
            if (offset > 3) flags.Add("loud");
            if (offset < -3) flags.Add("quiet");
            if (hearing.High > 0.25f) flags.Add("harsh");
            if (hearing.Low < 0.05f && hearing.Centroid > 2000) flags.Add("thin");
            // Adding 0f turns a negative zero into a plain one, as when an offset of -0.04 is
            // rounded.
            Console.WriteLine($"  {clip.Name,-42} {hearing.Loudness,7:F1} {hearing.Loudest,7:F1} {MathF.Round(offset, 1) + 0f,6:+0.0;-0.0} {hearing.Peak,5:F1}"
                + $"  {hearing.Centroid,6:F0} {hearing.Low,4:P0} {hearing.Middle,4:P0} {hearing.High,4:P0}  {string.Join(' ', flags)}");
        }
    }
}

// Load balancing hands out clips as threads come free, so a few slow ones do not hold up a fixed
// share of the rest.
void InParallel(List<ClipSource> clips, Action<ClipSource> work) => Parallel.ForEach(
    Partitioner.Create(clips, loadBalance: true),
    new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
    clip => Attempt(clip.Name + ": ", () => work(clip)));

// Only bad data and file or program errors are caught; any other exception ends the run.
void Attempt(string subject, Action work)
{
    try
    {
        work();
    }
    catch (Exception error) when (error is InvalidDataException or IOException)
    {
        failures.Enqueue(subject + error.Message);
    }
}

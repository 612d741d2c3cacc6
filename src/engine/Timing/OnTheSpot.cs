using System.Diagnostics;

namespace Quillora.Engine;

/// <summary>
/// The time that the calling thread spent on work that a scene's load does ahead as a rule: pictures made as they were
/// first drawn, and files read from a bundle. The benchmark reads it on the main thread to tell a frame that did a load's
/// work from one that the machine held up.
/// </summary>
internal static class OnTheSpot
{
    [ThreadStatic] static long pictureTicks, readingTicks;
    [ThreadStatic] static int pictures;
    [ThreadStatic] static string? lastPicture;

    public static TimeSpan MakingPictures => Stopwatch.GetElapsedTime(0, pictureTicks);

    public static int PicturesMade => pictures;

    /// <summary>The name of the last picture made on the spot.</summary>
    public static string? LastPicture => lastPicture;

    public static TimeSpan Reading => Stopwatch.GetElapsedTime(0, readingTicks);

    public static T Picture<T>(string name, Func<T> make)
    {
        lastPicture = name;
        var start = Stopwatch.GetTimestamp();
        try
        {
            return make();
        }
        finally
        {
            pictureTicks += Stopwatch.GetTimestamp() - start;
            pictures++;
        }
    }

    public static void AddReading(long since) => readingTicks += Stopwatch.GetTimestamp() - since;
}

/*
 * Turns each tracking call into a journal record whose kind tells the calls apart. The launch
 * count and install time live in the preferences instead, and the constructor reads and updates
 * them once, so both stay fixed for the run.
 */
using System.Globalization;

namespace Quillora.Host;

/// <summary>Analytics that never leave the machine. Creating it counts as one launch.</summary>
sealed class LocalAnalytics : IHostAnalytics
{
    const string LaunchCountKey = "Host.LaunchCount";
    const string InstalledAtKey = "Host.InstalledAt";

    readonly Journal journal;
    readonly DateTimeOffset installedAt;
    readonly int launchCount;

    public LocalAnalytics(Journal journal, KeyValues preferences)
    {
        this.journal = journal;
        // Clamped before adding, so the count cannot overflow: a missing or negative value gives
        // 1, and int.MaxValue stays int.MaxValue.
        launchCount = Math.Clamp(preferences.Int(LaunchCountKey) ?? 0, 0, int.MaxValue - 1) + 1;
        preferences.Set(LaunchCountKey, launchCount);

        // Parses straight into the field; a missing or unreadable time is replaced by now and
        // stored in the round-trip format.
        if (DateTimeOffset.TryParse(preferences.String(InstalledAtKey), CultureInfo.InvariantCulture, out installedAt)) return;
        installedAt = DateTimeOffset.UtcNow;
        preferences.Set(InstalledAtKey, installedAt.ToString("O"));
    }

    public void trackEvent(string name) => journal.Add("event", name);

    public void trackEvent(string name, IReadOnlyDictionary<string, string> properties) => journal.Add("event", name, properties);

    public void trackScreen(string name) => journal.Add("screen", name);

    public void trackContentSelection(string name, string type) => journal.Add("content", name, [new("type", type)]);

    public void setUserProperty(string name, string value) => journal.Add("userProperty", name, [new("value", value)]);

    public void setUserId(string? id) => journal.Add("userId", id);

    public int getLaunchCount() => launchCount;

    /// <summary>
    /// A clock set back to before the install gives 0, not a negative age.
    /// </summary>
    public long getNumberOfSecondsSinceInstall() => Math.Max(0, (long)(DateTimeOffset.UtcNow - installedAt).TotalSeconds);
}

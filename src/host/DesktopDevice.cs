using System.ComponentModel;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quillora.Host;

/// <summary>This computer, seen as the phone that the app runs on. A test can replace what reaches outside the app.</summary>
public sealed class DesktopDevice(string dataFolder, string programFolder, Action<string> log) : IHostDevice
{
    static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public string DataFolder => dataFolder;

    public string StreamingFolder { get; } = Path.Combine(programFolder, "streaming");

    public string SystemLanguage { get; set; } = LanguageFrom(Environment.GetEnvironmentVariable);

    public Action<Uri> Browser { get; set; } = SystemBrowser.Open;

    public Func<bool> Reachability { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>The bytes that are free on the disk of a folder.</summary>
    public Func<string, long> FreeSpace { get; set; } = folder => new DriveInfo(folder).AvailableFreeSpace;

    public bool IsNetworkReachable => Reachability();

    /// <summary>Answers whether the files that keep progress fail to save; the host sets it once they are open.</summary>
    public Func<bool> SavingFails { get; set; } = () => false;

    public bool SavesFail => SavingFails();

    /// <summary>The window always shows a 16:9 phone, whatever its size.</summary>
    public bool IsTablet => false;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string SystemDescription => RuntimeInformation.OSDescription;

    public string AppId => "com.tidewellgames.quillora";

    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "";

    public long FreeDiskMegabytes
    {
        get
        {
            try
            {
                return FreeSpace(dataFolder) >> 20;
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                log($"[DesktopDevice] The free disk space is unknown: {failure.Message}");
                return 0;
            }
        }
    }

    public bool OpenUrl(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            log($"[DesktopDevice] Not opening \"{url}\": it is not an http or https address.");
            return false;
        }

        try
        {
            Browser(address);
            return true;
        }
        catch (Win32Exception failure)
        {
            log($"[DesktopDevice] The browser could not be started: {failure.Message}");
            return false;
        }
    }

    /// <summary>Turns the first locale that is set, such as "de_AT.UTF-8", into a language tag.</summary>
    internal static string LanguageFrom(Func<string, string?> environment)
    {
        var locale = LocaleVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var tag = (locale ?? CultureInfo.CurrentUICulture.Name).Split(':', '.', '@')[0].Replace('_', '-');
        return tag is "" or "C" or "POSIX" ? "en" : tag;
    }
}

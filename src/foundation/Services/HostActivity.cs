/*
 * Each public method hands one call on the installed host's activity to Ask, which looks the host
 * up inside its try, so a missing host ends in the log just as a failing call does.
 */
namespace Quillora.Foundation;

/// <summary>Requests to the host program. A failure is logged and never reaches the caller.</summary>
public static class HostActivity
{
    public static void SetOrientation(bool isPortrait)
    {
        TWLogger.log($"[HostActivity::SetOrientation] isPortrait : {isPortrait}");
        Ask(nameof(SetOrientation), host => host.setOrientation(isPortrait));
    }

    public static void ShowRatingsPage() => Ask(nameof(ShowRatingsPage), host => host.showRatingsPage());

    public static void ExitGame() => Ask(nameof(ExitGame), host => host.exitGame());

    /// <summary>
    /// The operation name only labels the log line.
    /// </summary>
    static void Ask(string operation, Action<IHostActivity> call)
    {
        try
        {
            call(Platform.Host.Activity);
        }
        catch (Exception failure)
        {
            TWLogger.log($"[HostActivity::{operation}] error : {failure}");
        }
    }
}

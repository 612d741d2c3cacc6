/*
 * Downloads a bundle from a loopback server into a temporary folder and checks the files left on
 * disk, the outcome and the progress reports. The server holds a plain file and a zip for the same
 * bundle, and can be told to stall, fail or hang up. Tests set the server and device up first,
 * call Download, then step the stage until an answer or a file appears, since the work goes on in
 * the background.
 */
namespace Quillora.Foundation.Tests;

public sealed class BundleDownloadTests : ServicesTest
{
    /// <summary>
    /// The path is made of pack, platform, bundle name, and name with version; the zip variant adds
    /// an extension.
    /// </summary>
    const string Remote = "/otto/android/forest/forest.v3";

    static readonly TWAssetBundleInfo Forest = new("forest", "v3", 50);

    readonly LoopbackServer server = new();
    readonly List<float> progress = [];
    /// <summary>
    /// Null until the download answers, so a stopped download can be told from a failed one.
    /// </summary>
    bool? outcome;

    public BundleDownloadTests()
    {
        server.Files[Remote] = Zips.Of(("otto/levels/big", new string('x', 100_000)));
        server.Files[Remote + ".zip"] = Zips.Of(("forest.v3/part.v1", "bundle"));
        UseSettings($$"""{ "OttoNOlaBaseURL": "{{server.Url}}" }""");
        Host.Device.Reachability = () => true;
        // Free space is in bytes: 51 MB, just enough for the bundle of size 50, since 50 MB is
        // refused in the dialog test.
        Host.Device.FreeSpace = _ => 51 << 20;
    }

    static TWAssetBundleManager Bundles => TWAssetBundleManager.Instance;

    DownloadConfig Config => new("otto", Forest, progress.Add, status => outcome = status);

    string[] Downloaded => Folder.Files("data/AssetBundle");

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_plain_download_replaces_older_versions_and_can_be_loaded()
    {
        // The two older forests must go, while the lake belongs to another bundle and must
        // survive.
        foreach (var old in new[] { "forest.v1", "forest.v2", "lake.v1" }) Folder.Write($"data/AssetBundle/otto/{old}", "");
        server.StallAt = 0.05;

        Download(isZip: false);
        // Waiting for a second report shows that progress repeats while the server is stalled,
        // without creeping upwards.
        StepUntil(() => progress.Count > 1);
        Assert.All(progress, reported => Assert.Equal(0.125f, reported));
        server.Resume();

        Assert.True(Outcome());
        Assert.Equal(["otto/forest.v3", "otto/lake.v1"], Downloaded);
        Assert.Contains("AssetBundleManager: Deleted File Name -> forest.v2", AppLog);
        Assert.True(Bundles.IsAssetBundleDownloaded("otto", Forest));
        Assert.NotNull(Bundles.GetBundle("otto", Forest));
    }

    [Fact]
    public void A_zip_is_unpacked_beside_what_is_there_and_deleted()
    {
        Folder.Write("data/AssetBundle/otto/lake.v1", "");

        Download(isZip: true);

        Assert.True(Outcome());
        // The archive becomes a folder named after bundle and version, with its parts inside.
        Assert.Equal(["otto/forest.v3/part.v1", "otto/lake.v1"], Downloaded);
        Assert.True(Bundles.IsAssetBundleDownloaded("otto", Forest));
    }

    [Theory]
    [InlineData(false, "error status")]
    [InlineData(false, "hang up")]
    [InlineData(true, "error status")]
    [InlineData(true, "hang up")]
    [InlineData(true, "truncated")]
    [InlineData(true, "../escaped")]
    public void A_failed_download_says_so_and_leaves_nothing(bool isZip, string trouble)
    {
        // Marked as downloaded beforehand, so the later check proves that a failure clears the
        // mark.
        Forest.SetDownloadStatusForPack("otto", 1);
        if (trouble == "error status") server.Status = 500;
        else if (trouble == "hang up") server.StallAt = 0.5;
        else server.Files[Remote + ".zip"] = Zips.Flawed(trouble);
        server.HangUp();

        Download(isZip);

        Assert.False(Outcome());
        Assert.False(Forest.GetDownloadStatusForPack("otto"));
        Assert.Empty(Downloaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_is_safe_at_any_time_and_leaves_nothing(bool isZip)
    {
        // Stopping before anything has begun must do no harm to the download that follows.
        Bundles.StopDownload(Config);
        server.StallAt = 0.5;
        Download(isZip);
        // Waits until something is on disk, so that the stop has a partial file to clear away.
        StepUntil(() => Downloaded.Length > 0);

        Bundles.StopDownload(Config);
        StepUntil(() => !BackgroundWork.IsBusy);
        // The extra time gives a late answer the chance to show itself; a stop must report neither
        // success nor failure.
        Seconds(0.2f);

        Assert.Null(outcome);
        Assert.Empty(Downloaded);
    }

    /// <summary>
    /// The first row lacks both room and network, yet reports space: that check comes first. An
    /// empty custom message falls back to the default wording.
    /// </summary>
    [Theory]
    [InlineData(50, null, "Not enough space on the device.", "space")]
    [InlineData(51, "", "You appear to be offline.", "network")]
    [InlineData(51, "No Wi-Fi", "No Wi-Fi", "network")]
    public void Without_room_or_network_a_dialog_takes_the_place_of_the_download(long free, string? custom, string message, string reason)
    {
        Host.Device.FreeSpace = _ => free << 20;
        Host.Device.Reachability = () => false;
        var told = "";
        var check = new PreDownloadCheckConfig
        {
            lowDiskSpaceCallBack = () => told = "space",
            networkErrorCallback = () => told = "network",
        };

        Bundles.CheckDiskSpaceAndDownload(custom is null ? check : check with { NetworkErrorMessage = custom }, Config, isZip: false);
        Assert.StartsWith(message, OneButtonDialog.Current!.Message);
        PressBack();

        Assert.Equal(reason, told);
        // No progress means that the download never began.
        Assert.Empty(progress);
    }

    void Download(bool isZip) => Bundles.CheckDiskSpaceAndDownload(default, Config, isZip);

    bool Outcome()
    {
        StepUntil(() => outcome is not null);
        return outcome == true;
    }
}

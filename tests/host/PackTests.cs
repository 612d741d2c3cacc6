/*
 * Drives PackStore against a loopback server that can stall, drip, hang up or send without end,
 * and checks the state, the files on disk and the log. Every test begins with one sound archive on
 * the server and a store that points to it; tests that need other limits, or no address, replace
 * the store through Packs. A download goes on after startDownload returns, so the tests wait,
 * mostly through Outcome, before they look. AssertFailed also requires that a failure leaves the
 * packs folder empty.
 */
using System.Collections.Concurrent;
using static Quillora.Foundation.TWODRDownloadStatus;

namespace Quillora.Host.Tests;

public sealed class PackTests : IDisposable
{
    const string Tag = "logictrek";

    readonly TempFolder folder = new();
    readonly LoopbackServer server = new();
    readonly ConcurrentQueue<string> logged = [];

    // The parent reads why in the app's language, from the texts that always ship with it.
    readonly Bundle words = Bundle.Load(Path.Combine(AppContext.BaseDirectory, "builtin", "foundation"))!;
    PackStore packs;

    public PackTests()
    {
        server.Files[$"/{Tag}.zip"] = Zips.Of(("Trek/Android/levels", new string('x', 100_000)));
        packs = Packs(server.Url);
    }

    public void Dispose()
    {
        packs.Dispose();
        words.Unload();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_pack_beside_the_program_is_used_in_place()
    {
        folder.Write("shipped/tangram/bundle", "");

        packs.startDownload("tangram");

        // The state is final without waiting, and the empty request list below shows that the
        // server was not asked.
        Assert.True(packs.checkIfResourcesAvailable("tangram"));
        Assert.Equal((SUCCESSFULL, 1), (packs.getAssetPackState("tangram"), packs.downloadProgress("tangram")));
        Assert.Equal(folder["shipped/tangram"], packs.getAbsoluteAssetPath("tangram"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_download_shows_real_progress_and_appears_whole()
    {
        StartAndStallHalfWay();
        // A second start while the first is under way must join it; the single request checked
        // below proves that it did.
        packs.startDownload(Tag);
        Assert.Equal(DOWNLOADING, packs.getAssetPackState(Tag));
        Assert.False(packs.checkIfResourcesAvailable(Tag));

        server.Resume();

        Assert.Equal(SUCCESSFULL, Outcome());
        Assert.Single(server.Requests);
        Assert.Equal([$"{Tag}/Trek/Android/levels"], folder.Files("packs"));
        // A new store over the same folder, without an address, finds the pack, so the answer
        // comes from the disk and not from the first store's memory.
        Assert.True(Packs("").checkIfResourcesAvailable(Tag));
    }

    [Fact]
    public void A_cancelled_download_leaves_nothing_and_can_start_again()
    {
        StartAndStallHalfWay();

        packs.cancelDownload(Tag);
        Assert.Equal(CANCELLED, packs.getAssetPackState(Tag));
        // The partial files may go a moment after cancelDownload returns, so this polls instead of
        // looking once.
        Eventually.True(() => folder.Files("packs") is []);

        server.Resume();
        packs.startDownload(Tag);
        Assert.Equal(SUCCESSFULL, Outcome());
    }

    [Fact]
    public void A_new_start_clears_the_failure_at_once()
    {
        server.Status = 503;
        packs.startDownload(Tag);
        AssertFailed("check the internet connection", detail: "error 503");

        (server.Status, server.StallAt) = (200, 0.5);
        // The server now stalls half way, which keeps this download from finishing before its
        // state is read.
        packs.startDownload(Tag);

        Assert.Equal((DOWNLOADING, ""), (packs.getAssetPackState(Tag), packs.downloadError(Tag)));
    }

    /// <summary>
    /// Without an address, or with a tag that is no plain name, the store must fail before it
    /// connects. "gloopburst" is a proper tag, so it costs one connection, but the server holds no
    /// such file.
    /// </summary>
    [Theory]
    [InlineData(Tag, false, 0)]
    [InlineData("../shipped", true, 0)]
    [InlineData("", true, 0)]
    [InlineData("gloopburst", true, 1)]
    public void A_pack_that_cannot_be_had_fails_readably(string tag, bool hasAddress, int connections)
    {
        // Makes "../shipped" lead from the packs folder to a folder that exists, so the tag has to
        // be refused for its form and not because nothing is there.
        folder.Write("shipped/tangram/bundle", "");
        packs = Packs(hasAddress ? server.Url : "");

        packs.startDownload(tag);

        AssertFailed("cannot be downloaded here", tag);
        Assert.Equal(connections, server.Requests.Count);
    }

    [Theory]
    [InlineData(true, "connection was lost")]
    [InlineData(false, "too long")]
    public void A_server_that_hangs_up_or_hangs_fails_the_download(bool hangsUp, string detail)
    {
        // With half a second of patience the stall itself ends the download. When the server hangs
        // up, 30 seconds keep patience from running out first, so the lost connection is what gets
        // reported.
        packs = Packs(server.Url, patience: hangsUp ? 30 : 0.5);
        server.StallAt = 0.5;
        if (hangsUp) server.HangUp();

        packs.startDownload(Tag);

        AssertFailed("check the internet connection", detail: detail);
    }

    [Fact]
    public void A_server_that_drips_is_cut_off_at_the_floor_of_speed()
    {
        // The pauses of 200 ms are shorter than the patience of one second, so silence alone would
        // not end this download; the floor of 1,000 bytes a second must.
        packs = Packs(server.Url, patience: 1, slowest: 1_000);
        server.Drip = TimeSpan.FromMilliseconds(200);

        packs.startDownload(Tag);

        AssertFailed("check the internet connection", detail: "too slow");
    }

    /// <summary>
    /// The last three flaws are paths that lead out of the pack's folder: by dots, by dots behind
    /// backslashes, and by starting at the root.
    /// </summary>
    [Theory]
    [InlineData("not a zip")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("flipped bit")]
    [InlineData("../escaped")]
    [InlineData("a\\..\\..\\escaped")]
    [InlineData("/tmp/quillora-escaped")]
    public void A_bad_archive_installs_nothing(string flaw)
    {
        server.Files[$"/{Tag}.zip"] = Zips.Flawed(flaw);

        packs.startDownload(Tag);

        AssertFailed("damaged");
    }

    [Fact]
    public void A_download_that_never_ends_stops_at_the_largest_pack_and_leaves_nothing()
    {
        server.Endless = true;
        packs = Packs(server.Url, maxBytes: 1 << 20);

        packs.startDownload(Tag);

        AssertFailed("damaged", detail: "larger than a download may be");
    }

    [Fact]
    public void An_archive_that_unpacks_past_the_largest_pack_installs_nothing()
    {
        // Two million characters, twice the limit of 1 << 20, are squeezed to a small archive, so
        // the download passes and only the unpacking can notice the size.
        server.Files[$"/{Tag}.zip"] = Zips.Squeezed(("Trek/Android/levels", new string('x', 2 << 20)));
        packs = Packs(server.Url, maxBytes: 1 << 20);

        packs.startDownload(Tag);

        AssertFailed("damaged", detail: "too large");
    }

    [Fact]
    public void A_pack_that_would_fill_the_disk_is_not_downloaded()
    {
        // No disk has that much space to keep free, so the check fails on every machine.
        packs = Packs(server.Url, keepFree: long.MaxValue / 2);

        packs.startDownload(Tag);

        AssertFailed("check that there is space", detail: "not enough space");
    }

    [Fact]
    public void What_a_killed_run_left_behind_is_cleared()
    {
        // Leftovers may be folders or files; both are gone once the store is constructed, while a
        // finished pack stays.
        folder.Write("packs/old.1234.part/half", "");
        folder.Write("packs/old.5678.part", "");
        folder.Write("packs/whole/bundle", "");

        packs = Packs("");

        Assert.Equal(["whole/bundle"], folder.Files("packs"));
    }

    /// <summary>
    /// By default no free space is demanded and no speed is too slow, so a test meets only the
    /// limits it sets. They are assigned after the constructor has run.
    /// </summary>
    PackStore Packs(string url, double patience = 30, long maxBytes = Archive.MaxUnpackedBytes, long keepFree = 0, long slowest = 0) =>
        new(folder["shipped"], folder["packs"], url, logged.Enqueue)
        {
            Options = new() { Patience = TimeSpan.FromSeconds(patience), SlowestBytesPerSecond = slowest },
            MaxBytes = maxBytes,
            KeepFreeBytes = keepFree,
        };

    /// <summary>
    /// Returns with the download surely under way and held at one half, until the test calls Resume
    /// on the server or cancels.
    /// </summary>
    void StartAndStallHalfWay()
    {
        server.StallAt = 0.5;
        packs.startDownload(Tag);
        Eventually.True(() => packs.downloadProgress(Tag) is > 0.49f and < 0.51f);
    }

    /// <summary>
    /// Waits only for DOWNLOADING to pass, so startDownload must come first; otherwise the state
    /// from before is returned at once.
    /// </summary>
    TWODRDownloadStatus Outcome(string tag = Tag)
    {
        Eventually.True(() => packs.getAssetPackState(tag) != DOWNLOADING);
        return packs.getAssetPackState(tag);
    }

    /// <param name="detail">What the log says of it, for whoever mends the machine.</param>
    void AssertFailed(string reason, string tag = Tag, string? detail = null)
    {
        Assert.Equal(FAILED, Outcome(tag));
        Assert.Contains(reason, packs.downloadError(tag));
        if (detail is not null) Assert.Contains(logged, line => line.Contains(detail));
        Assert.False(packs.checkIfResourcesAvailable(tag));
        Assert.Empty(folder.Files("packs"));
    }
}

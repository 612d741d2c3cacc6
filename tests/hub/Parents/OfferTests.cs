/*
 * Plays the rating request and the merchandise offer over many launches of one device, and tests
 * how the offer's picture is fetched, stored and shown. Launch writes the wanted launch count into
 * the preferences file before the app starts, so a test can jump from launch 22 to 40.
 * FetchAndShow runs one fetch and one showing of the popup and closes it again, so that it can be
 * called repeatedly. Headed, Crc32 and Photo build the pictures that the loopback server hands
 * out.
 */
using SkiaSharp;
using static Quillora.Hub.Tests.Parents.WebServer;

namespace Quillora.Hub.Tests.Parents;

/// <summary>The rating request and the merchandise offer, across restarts.</summary>
public sealed class OfferTests
{
    [Fact]
    public void TheRatingRequestComesAtTheTenthLaunchAndTenAfterAReminder()
    {
        using var device = ParentMoves.Device();
        device.Settings["QuilloraReviewPromptEnabled"] = true;
        device.Settings["RatingPageUrl"] = "https://store.example/rate";
        Launch(device, 9, app => Assert.False(app.Sees("Star1")));
        Launch(device, 10, app =>
        {
            app.Tap("Star3");
            app.TapRow("CheckButton");
            Assert.Equal("3", app.Analytics.Single(record => record.Name == "RatingProvided")["stars"]);
            // Three stars are recorded in the analytics but do not lead to the store page.
            Assert.Empty(app.OpenedPages);
        });
        // The answer at launch 10 did not end the asking, since the request is back here. Later
        // counts from this launch: 12 + 10 = 22, so 21 is still too early.
        Launch(device, 12, app => app.Tap("LaterButton"));
        Launch(device, 21, app => Assert.False(app.Sees("Star1")));
        Launch(device, 22, app =>
        {
            app.TapRow("RateUsButton");
            app.EnterYear(1985);
            app.WaitUntil(() => Stage.Find<RateUs>() is null);
            Assert.Equal(["https://store.example/rate"], app.OpenedPages);
        });
        // Eighteen launches after the store page was opened, well past the ten of a reminder, the
        // request stays away.
        Launch(device, 40, app => Assert.False(app.Sees("Star1")));
    }

    [Fact]
    public void TheMerchandiseComesOnceAfterTheFifteenthLaunchAndItsButtonStaysUntilDeclined()
    {
        using var device = ParentMoves.Device();
        device.Settings["Merch_Enabled"] = true;
        device.Settings["Merch_StoreUrl"] = "https://shop.example/zeph";
        Launch(device, 15, app => Assert.False(app.Sees("MerchOverlay") || app.Sees("MerchButton")));
        Launch(device, 16, app =>
        {
            var music = TWAudioManager.Instance.bgSource;
            Assert.Contains("hub/Merch_VO/en/Discount", app.Sounds);
            // While the offer is being spoken the music is turned down to 0.1 and the popup does
            // not take taps yet.
            Assert.Equal((0.1f, false), (music.Volume, app.IsUsable("MerchOverlay")));
            app.WaitUntil(() => app.IsUsable("DontShowButton"), within: 2);

            app.TapRow("MerchDefaultPopup");
            // Backing out after the tap must open no page; the second tap goes through with a
            // grown-up's year.
            app.Back();
            app.Wait(0.3f);
            Assert.Empty(app.OpenedPages);
            app.TapRow("MerchDefaultPopup");
            app.EnterYear(1985);
            app.WaitUntil(() => Stage.Find<MerchUpsellPopup>() is null);
            // Closing the popup has to bring the music back to full volume.
            Assert.Equal(("https://shop.example/zeph", 1), (app.OpenedPages.Single(), music.Volume));
        });
        // Settings are changed between runs, so the next launch speaks the Default line instead of
        // the Discount one.
        device.Settings["Merch_DiscountAvailable"] = false;
        Launch(device, 17, app =>
        {
            // The offer has had its one showing, so from here only the button opens it.
            Assert.False(app.Sees("MerchOverlay"));
            app.TapRow("MerchButton");
            // Closing with the back key is no refusal: the button is still there for the next tap.
            // Only DontShowButton removes it, and the launch after confirms that it stays away.
            app.Back();
            app.Tap("MerchButton");
            app.WaitUntil(() => app.IsUsable("DontShowButton"), within: 3);
            app.Tap("DontShowButton");
            Assert.Contains("hub/Merch_VO/en/Default", app.Sounds);
            Assert.False(app.Sees("MerchButton"));
        });
        Launch(device, 18, app => Assert.False(app.Sees("MerchOverlay") || app.Sees("MerchButton")));
    }

    [Fact]
    public void ThePictureIsFetchedOnceAndAnyFailureShowsTheCard()
    {
        using var device = ParentMoves.Device();
        var (url, file) = (FreeUrl(), Path.Combine(device.DataFolder, "merchandise", "merchandise.png"));
        device.Settings["Merch_PopUpImageUrl"] = url + "/offer.jpg";
        device.Run(app =>
        {
            using var server = new WebServer(url) { Answer = _ => new Reply(500, "") };
            app.OpenFromHome();
            var patience = WebServices.Patience;
            // An error status, a body that is no picture, a picture with huge dimensions and a
            // request without a reply. For the last one the patience is cut to a second, so the
            // test does not sit out the usual wait.
            foreach (var failure in (Reply?[])[new(500, ""), new(200, "<html>"), new(200, Headed(20_000, 20_000)), null])
            {
                (server.Answer, WebServices.Patience) = (_ => failure, failure is null ? TimeSpan.FromSeconds(1) : patience);
                Assert.Null(FetchAndShow(app));
            }
            Assert.Contains(app.Logs, line => line.Contains("20000×20000 pixels, larger than a screen can use"));

            // A folder in the file's place: the picture arrives, and cannot be written.
            (server.Answer, WebServices.Patience) = (_ => new Reply(200, Photo(600, 400)), patience);
            Directory.CreateDirectory(file);
            Assert.Null(FetchAndShow(app));
            // The flag must stay unset after a failed write, or the next fetch would be skipped
            // and the picture never arrive.
            Assert.False(app.Preferences.Bool("MerchImageDownloaded"));
            Directory.Delete(file);

            Assert.Equal(new Vector2(600, 400), FetchAndShow(app));
            // Bytes 1 to 3 of a PNG file spell PNG. The server sent a JPEG, so the picture was
            // encoded anew before it was stored.
            Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(file)[1..4]);
            server.Requests.Clear();
            // The preferences still say that the picture was downloaded. A damaged file therefore
            // leads to the card, without another request.
            File.WriteAllText(file, "damaged");
            Assert.Null(FetchAndShow(app));
            Assert.Empty(server.Requests);
        });

        // The promotion is off throughout, and a visit to the home screen fetches all the same.
        device.Settings["Merch_PopUpImageUrl"] = url + "/huge.jpg";
        device.Run(app =>
        {
            using var server = new WebServer(url) { Answer = _ => new Reply(200, Photo(1600, 1600)) };
            app.OpenFromHome();
            // The saved address changes once the new picture is in, so waiting for it shows that
            // the visit itself did the fetching.
            app.WaitUntil(() => app.Preferences.String("SavedMerchURL") == url + "/huge.jpg");
            // A picture of 1600×1600 is brought down to 800×800. The fetch inside FetchAndShow
            // finds it already there, which keeps the requests at one.
            Assert.Equal(new Vector2(800, 800), FetchAndShow(app));
            Assert.Single(server.Requests);
        });
    }

    /// <summary>Starts the app for the given time, and plays on at the home screen.</summary>
    static void Launch(TestDevice device, int count, Action<App> atHome)
    {
        var file = Path.Combine(device.DataFolder, "preferences.json");
        // Before the first launch there is no file, so an empty object takes its place.
        var preferences = System.Text.Json.Nodes.JsonNode.Parse(File.Exists(file) ? File.ReadAllText(file) : "{}")!;
        // Starting the app adds one: for launch 10 the file holds 9. It has to be written before
        // the run, while no app is using the file.
        preferences["Host.LaunchCount"] = count - 1;
        File.WriteAllText(file, preferences.ToJsonString());
        device.Run(app =>
        {
            app.StartAndAwaitOffer();
            atHome(app);
        });
    }

    /// <summary>The size at which the popup shows the picture, or null when it shows the card.</summary>
    static Vector2? FetchAndShow(App app)
    {
        // Work begun by the visit to the home screen must end first, or its result could be
        // mistaken for that of the fetch below.
        app.WaitUntil(() => !BackgroundWork.IsBusy);
        app.Step(2);
        Stage.Find<MerchUpsellHandler>()!.FetchMerchPopUpImage();
        app.WaitUntil(() => !BackgroundWork.IsBusy);
        Stage.Find<QuilloraHomeScreen>()!.ShowMUPopup();
        app.WaitUntil(() => app.IsUsable("MerchOverlay"), within: 3);
        // Of picture and card exactly one is shown; both or neither fails.
        Assert.NotEqual(app.Sees("MerchPicture"), app.Sees("MerchDefaultPopup"));
        Vector2? size = app.Sees("MerchPicture") ? app.Find("MerchPicture").Rect.Size : null;
        // A tap outside the popup closes it. The next call depends on that, because it opens a
        // popup of its own.
        app.Tap((60, 60));
        Assert.Null(Stage.Find<MerchUpsellPopup>());
        return size;
    }

    /// <summary>A PNG's header alone, for a picture far too large to decode: 48 KB of such a file can unpack to gigabytes.</summary>
    static byte[] Headed(int width, int height)
    {
        // The 13 bytes of a PNG's IHDR chunk: width and height as big-endian integers, then bit
        // depth 8 and colour type 6, which is RGB with alpha. The last three stay zero.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        var chunk = "IHDR"u8.ToArray().Concat(header).ToArray();
        var crc = new byte[4];
        // A PNG checksum covers the chunk's type and data but not its length, hence the array that
        // starts with IHDR.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(chunk));
        // The first of its rows, and no more: a decoder that went on would make the rest of the picture up.
        byte[] rows = [0x78, 0x9C, 0x63, 0x60, 0xA0, 0x0C, 0x00, 0x00, 0x00, 0x40, 0x00, 0x01];
        // Chunks follow one another as length, type, data and checksum. Only the header's checksum
        // is computed, as only its contents vary; whoever changes the rows must also change the
        // length 12 before IDAT and the four bytes after them. The leading 0x89 stands apart
        // because a u8 literal would encode it as two bytes.
        return [0x89, .. "PNG\r\n\x1a\n"u8, 0, 0, 0, 13, .. chunk, .. crc, 0, 0, 0, 12, .. "IDAT"u8, .. rows, 0xB7, 0x34, 0x7C, 0xEF,
            0, 0, 0, 0, .. "IEND"u8, 0xAE, 0x42, 0x60, 0x82];
    }

    static uint Crc32(byte[] bytes)
    {
        // The CRC-32 that PNG uses: it starts with all bits set, takes the lowest bit first and is
        // inverted at the end.
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ (crc >> 1);
        }
        return ~crc;
    }

    static byte[] Photo(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        // A JPEG on purpose: the test above can then tell a re-encoded file from one stored as it
        // came.
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        return jpeg.ToArray();
    }
}

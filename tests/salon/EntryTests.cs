/*
 * Opens the game from the hub's tile and checks both outcomes: the salon's upright home scene, or
 * the way back to the hub with a dialog when the pack cannot be built. The pack is itself a zip,
 * so the tests damage it by editing one entry before the app starts. In the download test that
 * pack lies inside a second zip, which a local server hands out, so the damage is done two
 * archives deep.
 */
using System.IO.Compression;

namespace GlamTowne.Tests;

/// <summary>The way in from the hub and the way back.</summary>
public class EntryTests
{
    [Fact]
    public void TheHomeTileOpensTheSalonUpright()
    {
        TestDevice.RunOnce(app =>
        {
            app.OpenFromHome("GlamTowne");
            app.WaitForScene(SalonModule.HomeScene);
            Assert.True(Screen.IsPortrait);
        });
    }

    /// <summary>The pack is damaged in a way that only building the home scene finds.</summary>
    [Theory]
    [InlineData("salon/art/home.svg", "truncated")]
    [InlineData("salon/records/CharacterData.json", "{\"caucasian\": {\"charID\": ")]
    [InlineData("salon/records/CharacterData.json", "")]
    [InlineData("salon/records/CharacterData.json", null)]
    public void APackWhoseHomeCannotBeBuiltIsReportedInTheChildsLanguageAndLeadsBack(string file, string? content)
    {
        using var device = new TestDevice { Language = "de" };
        // An archive opened for update writes its changes when it is disposed, so this block has
        // to end before the device runs.
        using (var pack = ZipFile.Open(device.Shipped("packs/glamtowne/glamtowne/android/glamtowne"), ZipArchiveMode.Update))
        {
            var entry = pack.GetEntry(file)!;
            string whole;
            using (var reader = new StreamReader(entry.Open())) whole = reader.ReadToEnd();
            // The text is read before the entry goes, because the truncated case puts half of it
            // back. With null content no entry is created again, so the file is missing from the
            // pack.
            entry.Delete();
            if (content is not null)
            {
                using var writer = new StreamWriter(pack.CreateEntry(file).Open());
                writer.Write(content == "truncated" ? whole[..(whole.Length / 2)] : content);
            }
        }
        device.Run(app =>
        {
            app.AllowFault("could not be built");
            app.AllowFault(file);
            app.OpenFromHome("GlamTowne");
            app.WaitForScene("QuilloraHomeScreen");
            app.WaitFor("DialogButton");
            // The title is in German because the device was set to "de" above.
            Assert.Equal("Download fehlgeschlagen", OneButtonDialog.Current?.Title);
            // The hub takes no touch while its home fades in.
            app.Wait(3);
            app.Tap("DialogButton");
            app.WaitUntil(() => app.CanTap("GlamTowne"), what: "the hub offers the salon again");
            Assert.Contains(app.Logs, line => line.Contains(file));
        });
    }

    [Fact]
    public void ADownloadedPackThatIsDamagedIsFetchedAgainOnTheNextTap()
    {
        using var server = new LoopbackServer();
        using var device = new TestDevice();
        var shipped = device.Shipped("packs/glamtowne");
        using (var zip = new MemoryStream())
        {
            ZipFile.CreateFromDirectory(shipped, zip);
            // ToArray copies, so this keeps the intact download while the same stream is damaged
            // below.
            var whole = zip.ToArray();
            // The inner archive is disposed at the end of the block, before the outer one, so its
            // change is in the entry when the outer writes itself out. The stream stays open
            // because it is read once more afterwards.
            using (var archive = new ZipArchive(zip, ZipArchiveMode.Update, leaveOpen: true))
            {
                using var pack = new ZipArchive(archive.GetEntry("glamtowne/android/glamtowne")!.Open(), ZipArchiveMode.Update);
                pack.GetEntry("salon/records/CharacterData.json")!.Delete();
            }
            server.Files["/glamtowne.zip"] = zip.ToArray();
            // With the shipped pack gone, the server is the only source the test leaves.
            Directory.Delete(shipped, recursive: true);
            device.Settings["PackBaseUrl"] = server.Url;
            device.Run(app =>
            {
                app.AllowFault("could not be built");
                app.OpenFromHome("GlamTowne");
                app.WaitForScene("QuilloraHomeScreen");
                app.WaitFor("DialogButton");
                app.Wait(3);
                app.Tap("DialogButton");

                // The server gets the intact zip between the two taps, so only a new download can
                // lead into the salon.
                server.Files["/glamtowne.zip"] = whole;
                app.Tap("GlamTowne");
                app.WaitForScene(SalonModule.HomeScene);
                Assert.Equal(5, Visit.Data.charactersData.Count);
                // One request brought the damaged pack and one the intact pack; a pack kept from
                // the first tap would leave the count at 1.
                Assert.Equal(2, server.Requests.Count(path => path == "/glamtowne.zip"));
            });
        }
    }
}

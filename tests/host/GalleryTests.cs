/*
 * Saves pictures through an opened host and looks at what is then in the album folders. The tests
 * cover how a free name is chosen, also by many threads at once, what the next start does with an
 * interrupted save, and which saves are refused. A refused or failed save does not throw: it comes
 * back as a result whose Succeeded is false, so the tests read that result and then the disk.
 */
namespace Quillora.Host.Tests;

public sealed class GalleryTests : HostFixture
{
    static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    [Fact]
    public void Each_picture_gets_a_new_number_and_none_that_is_there_is_replaced()
    {
        // A relative folder counts from the data folder, so "../photos" lies beside "data" and is
        // the test's own "photos".
        Folder.Write("data/settings.json", """{ "GalleryFolder": "../photos" }""");
        var kept = Folder.Write("photos/Quillora/Cupcakes 2.png", "a parent's own");
        Folder.Write("photos/Quillora/Cupcakes.png", "another");
        using var host = Open();

        var saved = Enumerable.Range(0, 3).Select(_ => host.Gallery.Save(Picture, "Quillora", "Cupcakes.png")).ToArray();

        Assert.Equal(GalleryPermission.Granted, host.Gallery.RequestPermission());
        Assert.All(saved, save => Assert.True(save.Succeeded, save.Error));
        // Numbering goes on from the highest number there: with "Cupcakes.png" and "Cupcakes
        // 2.png" present the first save gets 3, although 1 is free.
        Assert.Equal(["Cupcakes 3.png", "Cupcakes 4.png", "Cupcakes 5.png"], saved.Select(save => Path.GetFileName(save.Path)));
        Assert.Equal(Picture, File.ReadAllBytes(saved[0].Path!));
        Assert.Equal("a parent's own", File.ReadAllText(kept));
        Assert.Equal(5, Folder.Files("photos/Quillora").Length);
    }

    [Fact]
    public void The_next_start_finishes_a_save_that_a_kill_interrupted_and_clears_what_it_left()
    {
        Folder.Write("data/settings.json", """{ "GalleryFolder": "../photos" }""");
        Folder.Write("photos/Quillora/Cupcakes 1.png", "whole");
        // An empty picture is a name that was claimed but not yet filled. There is just one, and
        // it receives the content of .saving-0a.png; the two other leftovers have no empty picture
        // to go to and are deleted.
        Folder.Write("photos/Quillora/Cupcakes 2.png", "");
        Folder.Write("photos/Quillora/.saving-0a.png", "the second");
        Folder.Write("photos/Quillora/.saving-0b.png", "half");
        Folder.Write("photos/Waffles/.saving-0c.png", "never claimed");

        using var host = Open();

        Assert.Equal(["Cupcakes 1.png", "Cupcakes 2.png"], Folder.Files("photos/Quillora").Select(Path.GetFileName).Order());
        Assert.Equal("the second", Folder.Read("photos/Quillora/Cupcakes 2.png"));
        Assert.Empty(Folder.Files("photos/Waffles"));
    }

    [Fact]
    public void Saves_from_many_threads_at_once_each_get_a_name_of_their_own()
    {
        using var host = Open();
        host.Gallery.PicturesFolder = Folder["photos"];

        var saves = Enumerable.Range(0, 16).AsParallel().Select(_ => host.Gallery.Save(Picture, "Waffles", "Cupcakes.png")).ToArray();

        Assert.All(saves, save => Assert.True(save.Succeeded, save.Error));
        // Sixteen different paths show that no two threads were given the same name, and sixteen
        // files that each save left one picture and nothing else.
        Assert.Equal(16, saves.Select(save => save.Path).Distinct().Count());
        Assert.Equal(16, Folder.Files("photos/Waffles").Length);
    }

    [Fact]
    public void A_parent_can_refuse_pictures_and_then_nothing_is_written()
    {
        Folder.Write("data/settings.json", """{ "GalleryAllowed": false, "GalleryFolder": "../photos" }""");
        using var host = Open();

        var save = host.Gallery.Save(Picture, "GalleryTest", "Image.png");

        Assert.Equal((GalleryPermission.Denied, GalleryPermission.Denied), (host.Gallery.RequestPermission(), save.Permission));
        Assert.False(save.Succeeded);
        // The refusal comes before any folder is made, not merely before the picture is written.
        Assert.False(Directory.Exists(Folder["photos"]));
    }

    [Theory]
    [InlineData("GalleryTest", "../Image.png")]
    [InlineData("..", "Image.png")]
    [InlineData("a/b", "Image.png")]
    [InlineData("GalleryTest", "")]
    public void Names_that_reach_outside_the_album_are_refused(string album, string fileName)
    {
        using var host = Open();
        // The pictures folder lies two levels down, so a name that climbs out by one step, such as
        // "..", would still land inside the temporary folder, where the search below finds it.
        host.Gallery.PicturesFolder = Folder["photos/inner"];

        var save = host.Gallery.Save(Picture, album, fileName);

        Assert.False(save.Succeeded);
        Assert.Empty(Directory.GetFiles(Folder[""], "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_leaves_nothing_behind()
    {
        using var host = Open();
        host.Gallery.PicturesFolder = Folder["photos"];
        // A file in the album's place stops even the superuser, so this half of the test holds for
        // every account.
        Folder.Write("photos/GalleryTest", "a file where the album should be");

        var blocked = host.Gallery.Save(Picture, "GalleryTest", "Image.png");

        Assert.False(blocked.Succeeded);
        Assert.Contains("could not be saved", blocked.Error);

        // A user may not write into a read-only folder; the superuser may, so there this says nothing.
        if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(Folder["photos/Quillora"]);
        // Read and execute let the folder be listed and entered, but no file can be created in it.
        File.SetUnixFileMode(Folder["photos/Quillora"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var readOnly = host.Gallery.Save(Picture, "Quillora", "Gummy.png");
            Assert.False(readOnly.Succeeded);
            Assert.Empty(Folder.Files("photos/Quillora"));
            Assert.Contains("Quillora", readOnly.Error);
        }
        finally
        {
            // Gives the right to write back even when an assertion throws, before the fixture is
            // disposed of.
            File.SetUnixFileMode(Folder["photos/Quillora"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}

using SkiaSharp;

namespace Quillora.Engine.Tests;

public class MidSceneTests : StageTest
{
    const string Page = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 300"><rect width="400" height="300" fill="#52BCF7"/></svg>
        """;

    readonly SKSurface window = SKSurface.Create(new SKImageInfo(960, 540));

    public MidSceneTests()
    {
        Bundle.FromTexts("art", ("test/art/sky.svg", Page));
        Catalogue.App.InBundle("episode").Template("MapGame", () => new Node("MapGame", SpriteView.Of("episode/map")));
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_template_from_a_later_bundle_is_made_ready_on_another_thread_and_freed_when_it_and_its_bundle_are_gone()
    {
        Show(new Node("Camera", new Camera()).At(0, 0, -10), SpriteView.Of("test/sky"));
        Frame();
        var episode = Bundle.FromTexts("episode", ("episode/art/map.svg", Page));
        var map = Sprite.Load("episode/map").Picture;

        var copy = episode.FindTemplate("MapGame")!.Instantiate();
        Assert.True(map.IsComing);
        Renderer.Draw(window.Canvas, SKRect.Create(960, 540));
        Assert.DoesNotContain(map, Picture.Resident);

        Frame();
        Assert.Contains(map, Picture.Resident);
        Assert.True(map.IsSharpAt(0.5f));

        // Its bundle going first leaves the copy drawable; the copy going then frees it, and only it.
        episode.Unload();
        Frame();
        Assert.Contains(map, Picture.Resident);
        copy.Destroy();
        Frame();
        Assert.Contains(map, Picture.Resident);
        Seconds(1);
        Frame();
        Assert.DoesNotContain(map, Picture.Resident);
        Assert.Contains(Sprite.Load("test/sky").Picture, Picture.Resident);
    }

    // A frame that needs a picture's size waits for its parse. Parsed while giving way, it waited, on a busy machine, for as
    // long as the cores went to others: minutes, in a long sitting beside much other work.
    [Fact]
    public void A_picture_made_ready_beside_the_frames_is_parsed_at_the_usual_priority_and_only_drawn_giving_way()
    {
        bool? parsedAside = null;
        var picture = new Picture("later", () =>
        {
            parsedAside = Backstage.IsAside;
            return Page;
        }, box: null);
        var gaveWay = Backstage.GivesWayToFrames;
        Backstage.GivesWayToFrames = true;
        try
        {
            var ready = Warmup.Ready([(picture, 1f)]);
            while (!ready.IsDone) Steps();
        }
        finally
        {
            Backstage.GivesWayToFrames = gaveWay;
        }

        Assert.False(parsedAside);
    }

    [Fact]
    public void A_template_from_a_later_bundle_is_built_once_for_its_first_copy()
    {
        var builds = 0;
        Catalogue.App.InBundle("episode").Template("Books", () =>
        {
            builds++;
            return new Node("Books", SpriteView.Of("episode/map"));
        });
        Show(new Node("Camera", new Camera()).At(0, 0, -10));
        Frame();
        var episode = Bundle.FromTexts("episode", ("episode/art/map.svg", Page));

        var copy = episode.FindTemplate("Books")!.Instantiate(new Vector3(1, 0, 0));

        Assert.Equal(1, builds);
        Assert.Equal("Books(Clone)", copy.Name);
        Assert.True(Sprite.Load("episode/map").Picture.IsComing);
        Frame();
        Assert.Contains(Sprite.Load("episode/map").Picture, Picture.Resident);
    }

    [Fact]
    public void What_is_hidden_of_a_bundle_that_is_gone_gives_up_its_bitmaps_and_what_shows_keeps_them()
    {
        Show(new Node("Camera", new Camera()).At(0, 0, -10));
        Frame();
        var episode = Bundle.FromTexts("episode", ("episode/art/map.svg", Page), ("episode/art/sea.svg", Page));
        Catalogue.App.InBundle("episode").Template("Shore", () => new Node("Shore", SpriteView.Of("episode/map"), new Node("Sea", SpriteView.Of("episode/sea"))));
        var copy = episode.FindTemplate("Shore")!.Instantiate();
        var (map, sea) = (Sprite.Load("episode/map").Picture, Sprite.Load("episode/sea").Picture);
        Frame();
        Assert.Contains(map, Picture.Resident);
        Assert.Contains(sea, Picture.Resident);

        // Hidden while its bundle is loaded, a node keeps its bitmap for when it shows again.
        copy.FindChild("Sea")!.Hide();
        Seconds(1.1f);
        Frame();
        Assert.Contains(sea, Picture.Resident);

        // Gone with its bundle, it gives the bitmap up at the next frame, since nothing can make it again.
        episode.Unload();
        Frame();
        Assert.DoesNotContain(sea, Picture.Resident);
        Assert.Contains(map, Picture.Resident);

        // Shown again, it is drawn afresh from its strokes.
        copy.FindChild("Sea")!.Show();
        Frame();
        Assert.Contains(sea, Picture.Resident);
    }

    [Fact]
    public void A_prepared_template_is_whole_at_its_first_frame()
    {
        Show(new Node("Camera", new Camera()).At(0, 0, -10));
        Frame();
        var episode = Bundle.FromTexts("episode", ("episode/art/map.svg", Page));
        var template = episode.FindTemplate("MapGame")!;

        var ready = template.Prepare();
        Frame();
        Assert.True(ready.IsDone);
        template.Instantiate();

        Assert.Contains(Sprite.Load("episode/map").Picture, Picture.Resident);
        Assert.False(Sprite.Load("episode/map").Picture.IsComing);
    }

    [Fact]
    public void A_template_of_a_bundle_loaded_again_is_made_ready_again_though_it_was_held_for_the_bundle_before()
    {
        Show(new Node("Camera", new Camera()).At(0, 0, -10));
        Frame();
        var before = Bundle.FromTexts("episode", ("episode/art/map.svg", Page));
        var ready = before.FindTemplate("MapGame")!.Prepare();
        Frame();
        Assert.True(ready.IsDone);
        before.Unload();
        Frame();

        // Held for a copy that never came, the old bundle's bitmaps would leave the new copy's to be made in its first frame.
        var again = Bundle.FromTexts("episode", ("episode/art/map.svg", Page));
        again.FindTemplate("MapGame")!.Instantiate();
        var map = Sprite.Load("episode/map").Picture;
        Assert.True(map.IsComing);
        Frame();
        Assert.Contains(map, Picture.Resident);
    }

    [Fact]
    public void Sprites_prepared_for_later_are_made_on_another_thread_and_held_while_the_scene_lasts()
    {
        Show(new Node("Camera", new Camera()).At(0, 0, -10));
        Frame();
        var episode = Bundle.FromTexts("episode", ("episode/art/map.svg", Page), ("episode/art/sea.svg", Page));
        var (map, sea) = (Sprite.Load("episode/map"), Sprite.Load("episode/sea"));

        var ready = Sprite.Prepare([map, sea], largestSide: 200);
        Assert.True(map.Picture.IsComing && sea.Picture.IsComing);
        Frame();
        Assert.True(ready.IsDone);
        // Made for 200 pixels of the screen, at half its size in the window: 100 pixels across.
        Assert.True(map.Picture.IsSharpAt(100 / 400f) && !map.Picture.IsSharpAt(2 * 100 / 400f));

        // A sweep, as when a copy of a template goes, leaves them for the menu that will show them.
        var copy = episode.FindTemplate("MapGame")!.Instantiate();
        Frame();
        Assert.False(map.Picture.IsComing);
        copy.Destroy();
        Seconds(1.1f);
        Frame();
        Assert.Contains(sea.Picture, Picture.Resident);
    }

    /// <summary>A frame of the window at half the virtual screen's size, as the window draws it.</summary>
    bool Frame()
    {
        Steps();
        Renderer.Draw(window.Canvas, SKRect.Create(960, 540));
        return true;
    }
}

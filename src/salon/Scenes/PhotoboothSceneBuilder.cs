namespace GlamTowne;

/// <summary>The photo booth: the boy before a wallpaper of the child's choice, the camera button, the flash and the print.</summary>
static class PhotoboothSceneBuilder
{
    const string Sheet = "salon/booth";

    /// <summary>
    /// The regular row chooses the list's entries 1 to 6; the candy and Easter rows also entry 0, which is the season's own
    /// wallpaper, ahead of them.
    /// </summary>
    static readonly int[] Regular = [1, 2, 3, 4, 5, 6];

    const int CandyWall = 7, EasterWall = 8;

    /// <summary>The tap area on the boy, in his rig's units from his feet: all of him, cap to soles.</summary>
    static readonly Vector2 BoyTapArea = new(6.4f, 17);

    public static IEnumerable<Node> Build()
    {
        var boy = SalonParts.Boy(out var rigBoy, out _, WardrobeScene.FullLength).At(0, 3.2f);
        var camera = Camera.Orthographic(Room.CameraSize).As(out var cameraNode);
        var wallpaper = SalonParts.Backdrop("Wallpaper", $"{Sheet}#wall-1");
        var regular = Row("WPListPanel", Regular);
        var candy = Row("WPListCandyPanel", [CandyWall, .. Regular]);
        var easter = Row("WPListEasterPanel", [EasterWall, .. Regular]);
        var seasonal = ThemeManager.GetCurrentTheme() switch
        {
            ThemeManager.kCandyTheme => CandyWall,
            ThemeManager.kEasterTheme => EasterWall,
            _ => 0,
        };
        var walls = new Node("Wallpapers", new Image("salon/strip#plate"), regular, candy, easter).Anchored(Anchor.Bottom).At(0, 330).Sized(1060, 200);
        var shutter = RoundButton.Camera(null, Ramp.Pink).Silent().Big().Anchored(Anchor.Bottom).At(0, 120);
        var flash = new Node("Flash", new Image { Color = Color.White, TakesPointer = false }.As(out var flashImage)).Stretched();
        flashImage.Opacity = 0;
        // The frame's window shows the photo from his cap to his knees; the whole screen is what goes to the album.
        var print = new Node("Print", new Image($"{Sheet}#frame"),
            new Node("Window", new Clipper(),
                new Node("Snapshot", new Image().As(out var snapshot)).Sized(640, 1138).At(0, -150)).Sized(640, 630).At(0, 65))
            .Sized(760, 900).At(0, 80).Hidden();
        var viewfinder = new Node("Camera2", new Image($"{Sheet}#viewfinder")).Stretched(60, 200, 60, 260).Hidden();
        var bridge = new GalleryBridgeClass
        {
            cameraClicked = "salon/camera",
            pl_access = SalonParts.InEveryLanguage("PhotoAccess"),
            adult_help = SalonParts.InEveryLanguage("AskAdult"),
        };
        var booth = new PhotoBooth
        {
            buttonClick = "salon/wallpaper",
            rigBoy = rigBoy,
            galleryBridgeObj = bridge,
            ssImage = snapshot,
            WPImage = wallpaper.Get<SpriteView>(),
            WPListPanel = regular,
            WPListCandyPanel = candy,
            WPListEasterPanel = easter,
            flashImage = flashImage,
            WPList = [.. new[] { seasonal }.Concat(Regular).Select(n => (Sprite)$"{Sheet}#wall-{n}")],
            allUIObjects = [shutter, walls],
            targetCam = cameraNode.Get<Camera>(),
            camera2 = viewfinder,
            cameraButton = shutter.Get<Button>(),
        };
        shutter.Get<Button>().Clicked = booth.OnCameraButtonClicked;
        boy.Child("Boy")!.With(new BoxCollider(BoyTapArea.X, BoyTapArea.Y) { Offset = new Vector2(0, BoyTapArea.Y / 2) }, new Tapped(booth.OnPlayerClicked));
        return
        [
            camera,
            SalonParts.Audio(),
            SalonParts.BackKey(),
            wallpaper,
            boy,
            new Node("PhotoBoothSection", booth, bridge,
                new Node("Controls", new Canvas { SortingOrder = 100 }, viewfinder, walls, shutter, flash, print)).Hidden(),
        ];
    }

    static Node Row(string name, int[] walls)
    {
        var row = Ui.Row(walls.Length > 6 ? 8 : 24).Named(name).With(new ToggleGroup());
        foreach (var wall in walls)
        {
            var ring = new Node("Ring", new Image("salon/strip#item-ring")).Stretched().Hidden();
            row.Add(new Node($"Wall{wall}", new Toggle { Mark = ring }, new Node("Face", new Image($"{Sheet}#wall-icon-{wall}")).Stretched(), ring).Sized(140, 145));
        }
        return row.Hidden();
    }
}

/*
 * Tests small salon components by adding hand-built nodes to a room that Visit.Enter has opened,
 * then stepping or waiting and reading the nodes back. The mask test reads pixels from a screen
 * capture instead, because what it checks exists only in the drawn picture. The tap zone test uses
 * the room's own zone and boy, and the home button test launches the salon in a given language.
 * Each run gets its own app through TestDevice.RunOnce, so the nodes need no clearing away.
 */
using SkiaSharp;

namespace GlamTowne.Tests;

/// <summary>The salon's small components: pictures from a sheet by name, the inverted mask, the plain lists, the step slider.</summary>
public class SmallPartsTests
{
    [Fact]
    public void TheAtlasHelpersGiveTheirTargetThePictureOfThatNameOrNone()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            var image = new Image();
            var sprite = new SpriteView();
            var mask = new SpriteMask();
            // Starts with a real picture, so a null sprite at the end shows that the helper
            // cleared it when the name was not in the sheet.
            var missing = new Image("salon/hud#home");
            Stage.Add(new Node("Helpers", new Canvas(),
                new Node("Image", image, new ImageAtlasScript { atlas = "salon/hud", spriteName = "next" }),
                new Node("Missing", missing, new ImageAtlasScript { atlas = "salon/hud", spriteName = "no-such-picture" })));
            Stage.Add(new Node("Sprite", sprite, new SpriteAtlasScript { atlas = "salon/booth", spriteName = "camera" }));
            Stage.Add(new Node("Mask", mask, new SpriteMaskAtlasScript { atlas = "salon/booth", spriteName = "frame" }));
            app.Step(2);
            // A sprite's name holds the sheet and the picture with # between them, so the part
            // after the last # is compared.
            Assert.Equal(("next", "camera", "frame"), (image.Sprite!.Name.Split('#')[^1], sprite.Sprite!.Name.Split('#')[^1], mask.Sprite!.Name.Split('#')[^1]));
            Assert.Null(missing.Sprite);
        });
    }

    [Fact]
    public void AnInvertedMaskShowsOnlyWhereNoMaskCoversIt()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            // The high sorting order puts the magenta veil over the room. The small mask in the
            // middle is where the inverted veil must leave a hole.
            Stage.Add(new Node("Veil", new Canvas { SortingOrder = 1000 },
                new Node("Dark", new Image { Color = new Color(1, 0, 1) }, new CustomUIMask()).Stretched(),
                new Node("Window", new SpriteMask("salon/booth#wall-1")).At(0, 0).Scaled(0.25f)));
            app.Step(2);
            using var screen = Screen.Capture(0.25f);
            using var bitmap = SKBitmap.FromImage(screen);
            // Points are given on a 1080 by 1920 screen and scaled to the capture: in a bitmap 270
            // wide, x = 540 reads column 135. The colour limits allow for slight differences in
            // drawing.
            bool IsVeil(int x, int y) => bitmap.GetPixel(x * bitmap.Width / 1080, y * bitmap.Height / 1920) is { Red: > 240, Green: < 16, Blue: > 240 };
            // The corner point lies outside the mask and shows the veil; the centre lies under the
            // mask and shows the room.
            Assert.Equal((true, false), (IsVeil(60, 60), IsVeil(540, 960)));
        });
    }

    [Fact]
    public void APlainListAddsAnItemForEachRecordAtEachShowingAndOnlyLogsItsToggles()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Accessories", SalonModule.AccessoriesScene, "default");
            var content = new Node("HatsContent", new LineLayout());
            var item = new Template("HatItem", () => new Node("HatItem", new Toggle(), new Node("Icon", new Image("salon/wardrobe#cap1"))).Sized(100, 100));
            var shop = new HatsShop { hatData = Visit.Data.capDatas.Take(3).ToList(), content = content, item = item };
            // Added hidden, so that the calls to Show below are what fill the list.
            var list = Stage.Add(new Node("Hats", new Canvas(), shop, content).Hidden());
            list.Show();
            list.Hide();
            list.Show();
            // Three records at each of two showings give six items: hiding does not take the first
            // three away.
            Assert.Equal(6, content.Children.Count);
            // The template gives its icon a cap picture, so a null sprite means the list has
            // replaced it with nothing.
            Assert.All(content.Children, made => Assert.Null(made.FindBelow<Image>()!.Sprite));

            // Child 4 is the second item of the second showing (4 - 3 = 1), which is why the log
            // line ends in 1.
            var toggle = content.Children[4].Get<Toggle>();
            toggle.IsOn = true;
            toggle.IsOn = false;
            // Switching on and switching off each write a line, and the selected cap stays at -1:
            // this list changes no outfit.
            Assert.Equal(2, app.Logs.Count(line => line.EndsWith("Hat clicked == 1", StringComparison.Ordinal)));
            Assert.Equal(-1, Visit.Data.SelectedCapIndex);
        });
    }

    [Fact]
    public void TheStepSliderMovesAScreenAtATimeWithinItsThreePlaces()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            var slider = new TableCanvasAnimation();
            var table = Stage.Add(new Node("Table", slider).At(1000, 0));
            List<float> places = [];
            for (var i = 0; i < 3; i++)
            {
                // Each move takes the table 1000 to the left, from 1000 to 0 and then to -1000.
                // The third finds it at the last place and leaves it there.
                slider.MoveLeft(null, null);
                app.Wait(0.6f);
                places.Add(MathF.Round(table.LocalX));
            }
            Assert.Equal([0, -1000, -1000], places);
            slider.ResetAll(null, null);
            // The way back is given far less time than a move, so the table must be home again
            // almost at once.
            app.Wait(0.1f);
            Assert.Equal(1000, table.LocalX);
        });
    }

    [Fact]
    public void ATapZoneStaysOnItsBoneAndTurnsWithItUntilItIsTapped()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            var boy = Visit.Boy;
            var zone = Stage.Find("Tap_kDress")!;
            boy.Play(Constants.Animation_funky1);
            List<float> turns = [];
            for (var i = 0; i < 6; i++)
            {
                app.Wait(0.25f);
                var bone = boy.Bone("superhero");
                // The bone's position and angle are relative to the boy, so both are brought into
                // the world before they are compared with the zone.
                Assert.True(Vector2.Distance(boy.Node.ToWorld(bone.Position), zone.XY) < 0.01f);
                Assert.Equal(0, Maths.TurnBetween(boy.Node.WorldAngle + bone.Angle, zone.WorldAngle), 0.5f);
                turns.Add(zone.WorldAngle);
            }
            // Guards the loop above, whose checks would also pass if neither the bone nor the zone
            // ever turned.
            Assert.True(turns.Max() - turns.Min() > 2, "he turns as he dances");

            app.Tap(app.Where("Tap_kDress"));
            // Read just after the tap. From here the zone no longer follows its bone, so half a
            // second later both values must be exactly equal.
            var (place, turn) = (zone.XY, zone.WorldAngle);
            app.Wait(0.5f);
            Assert.Equal((place, turn), (zone.XY, zone.WorldAngle));
        });
    }

    [Theory, InlineData("zh-Hans", "homeButton"), InlineData("ja", "homeButton"), InlineData("en", "k_homeButton"), InlineData("de", "k_homeButton")]
    public void ChineseAndJapaneseHaveAHomeButtonOfTheirOwn(string language, string shown)
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            // Both buttons are checked, so that one is seen and the other is not: ja expects
            // (true, false) and en (false, true).
            Assert.Equal((shown == "homeButton", shown == "k_homeButton"),
                (app.Sees("CharacterSelectionScreen/homeButton"), app.Sees("CharacterSelectionScreen/k_homeButton")));
            app.Tap($"CharacterSelectionScreen/{shown}");
            app.WaitUntil(() => app.HasLeftGame, what: "the salon is left");
        }, language);
    }
}

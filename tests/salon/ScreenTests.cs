/*
 * Checks how the salon's screens look and move: seasonal animations, passing cars, badges,
 * language, the way back, dressed boys and their eyes. Each test runs in its own short-lived app
 * and sets its theme, preferences or boy before the screen that reads them is shown. Some tests
 * mainly take snapshots for a person to look at, while others compare positions, animation names
 * or visible nodes. Several depend on elapsed time, so the lengths of their waits are part of what
 * they check. The eye tests measure bones of the rig itself rather than relying on fixed
 * coordinates.
 */
namespace GlamTowne.Tests;

/// <summary>The screens in the seasons' looks, and each boy in a few outfits, for looking at.</summary>
public class ScreenTests
{
    [Theory]
    [InlineData("default", "idle")]
    [InlineData("christmas", "idle_christmas")]
    [InlineData("halloween", "idle_halloween")]
    [InlineData("candy", "idle_candy")]
    public void TheRoomsIdleInTheSeasonsLookAndOpenAfterTheirTapAnimation(string theme, string idle)
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon(theme);
            app.Snapshot($"salon/boys-{theme}");
            app.ChooseBoy("indian");
            app.Wait(1);
            var screen = Stage.Find<ShopSelectionScreen>()!;
            Assert.All(screen.shopSkels, room => Assert.Equal(idle, room.Current()!.Name));

            // A room opens at the end of its tap animation, which must outlast the HUD's 0.667 s on the way out.
            Assert.All(screen.shopSkels, room => Assert.True(room.LengthOf("ontouch" + idle[4..]) > 0.667f));
            Assert.Equal(theme == "christmas", app.Sees("Sticker_christmas"));
            // The candy look is tested for the absence of the easter sticker, and the other looks
            // for the absence of the candy one.
            Assert.False(app.Sees($"Sticker_{(theme == "candy" ? "easter" : "candy")}"));
            app.Snapshot($"salon/rooms-{theme}");
            app.Tap("ShopSelectionScreen/Accessories");
            // Accessories is the room at index 3, and its animation must be read now, before the
            // scene changes at its end.
            Assert.Equal("ontouch" + idle[4..], screen.shopSkels[3].Current()!.Name);
            app.WaitForScene(SalonModule.AccessoriesScene);
        });
    }

    [Fact]
    public void TheCarsDriveAcrossTheStreetTurnRoundAndTheSecondStartsEightSecondsLater()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            app.ChooseBoy("caucasian");
            var (first, second) = (Stage.Find("Car1")!, Stage.Find("Car2")!);
            var (from1, from2) = (first.LocalX, second.LocalX);
            app.Wait(5);
            Assert.True(first.LocalX > from1 + 100);
            // Five seconds in, the second car must not have moved at all; at ten seconds it has
            // been under way for about two.
            Assert.Equal(from2, second.LocalX);
            app.Wait(5);
            Assert.True(second.LocalX > from2);
            app.Wait(2.5f);
            // After 12.5 seconds in all the first car has turned. The half turn is on its Body
            // child, while the car's own node carries the movement across the street.
            Assert.Equal(180, first.Child("Body")!.LocalAngles.Y, 1);
        });
    }

    [Fact]
    public void EscapeIsTheHudsBackInARoomAndLeavesFromTheBoys()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            // The room isn't ready to be left as soon as it is entered, so the first press waits
            // for navigation to be enabled.
            app.WaitUntil(() => ShopStateManager.Instance!.IsNavigationEnabled, what: "the room can be left");
            app.Back();
            app.WaitForScene(SalonModule.HomeScene);
            app.WaitFor("ShopSelectionScreen/Dressup");
            app.Wait(1);
            app.Back();
            app.WaitFor("CharacterSelectionScreen/caucasian");
            Assert.False(app.Sees("ShopSelectionScreen/Dressup"));
            // With the boys on show there is no earlier screen, so this third press leaves the
            // game.
            app.Back();
            app.WaitUntil(() => app.HasLeftGame);
        });
    }

    [Fact]
    public void AGermanFirstStartShowsGermanCards()
    {
        TestDevice.RunOnce(app =>
        {
            app.OpenSalon();
            app.WaitFor("CharacterSelectionScreen/caucasian");
            app.ChooseBoy("caucasian");
            app.WaitFor("NewTag_kDressup");
            app.Wait(0.2f);
            Assert.Equal("Neu", app.TextOf("NewTag_kDressup"));
            // The stored language is still blank, so the German text comes from the device's
            // language and not from a saved choice.
            Assert.Equal("", app.Preferences.String("Localization.LangCode"));
        }, language: "de");
    }

    [Fact]
    public void ABadgePassedItsThirdVisitIsGone()
    {
        TestDevice.RunOnce(app =>
        {
            // One more than the third visit, and for this room alone, so the other two badges must
            // still be seen.
            app.Preferences.Set("NewTag.Accessories", 4);
            app.LaunchSalon();
            app.ChooseBoy("american");
            app.Wait(0.2f);
            Assert.True(app.Sees("NewTag_kDressup") && app.Sees("NewTag_kPhotobooth"));
            Assert.False(app.Sees("NewTag_kAccesories"));
            Assert.True(TWPlayerPrefs.GetBool("GlamTowneNewTag_V1", true));
        });
    }

    /// <summary>
    /// Each piece is written as its list, a slash and the button's name, which the test splits into
    /// the two arguments of Pick. A row has either a suit or a top with a bottom, since picking a
    /// suit clears those two.
    /// </summary>
    public static TheoryData<string, string[]> Outfits => new()
    {
        { "caucasian", ["tops/top_4", "bottoms/bottom_3", "shoes/shoe_2"] },
        { "hispanic", ["suits/dress_2"] },
        { "indian", ["suits/dress_9", "shoes/shoe_6"] },
        { "asian", ["tops/top_9", "bottoms/bottom_11", "shoes/shoe_9"] },
        { "american", ["suits/dress_6"] },
    };

    [Theory, MemberData(nameof(Outfits))]
    public void EachBoyDressedAndAccessorised(string boy, string[] pieces)
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene, boy: boy);
            foreach (var piece in pieces) app.Pick(piece.Split('/')[0], piece.Split('/')[1]);
            app.Wait(2.5f);
            app.Snapshot($"salon/look-{boy}-dressed");
            app.Next(SalonModule.AccessoriesScene);
            // The boy's place in this list spreads the accessories so that no two boys share one:
            // asian is 3 and gets cap_6, glass_7, watch_3 and bag_6. A boy missing from the list
            // would give -1 and names such as cap_-2, so a new one must be added here too.
            var n = Array.IndexOf(["caucasian", "hispanic", "indian", "asian", "american"], boy);
            app.Pick("caps", $"cap_{n * 2}");
            app.Pick("glasses", $"glass_{n * 2 + 1}");
            app.Pick("watches", $"watch_{n}");
            app.Pick("bags", $"bag_{n * 2}");
            app.Wait(2.5f);
            app.Snapshot($"salon/look-{boy}-accessorised");
        });
    }

    [Fact]
    public void EachBoysEyeBasesStandOnTheEyesThatHisRigDraws()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            var boyNode = Stage.Find<RigBoy>()!.Node;
            var bases = Stage.FindAll<EyeballBase>().ToList();
            Assert.Equal(2, bases.Count);
            // A base with rows of its own, told apart by x, shows that it reads the chosen boy's row.
            var rows = Enumerable.Range(0, 5).Select(id => new Vector3(id, 0, 0)).ToList();
            // Row 3 has x = 3, for instance, so the marker's x later gives away which row was
            // read. There are five rows, so charID has to stay within 0 to 4.
            var marker = Stage.Add(new Node("Marker", new EyeballBase { isLeftEye = true, defaultLeftEyeBallBasePositions = rows }));
            foreach (var boy in Visit.Data.CharactersData)
            {
                // Clears the earlier choice first, so that exactly one boy is selected.
                Visit.Data.ResetAllCharacterData();
                boy.IsSelected = true;
                // The boy and his eye bases take up the new choice when they are shown again; the
                // marker is a node of its own and needs the same.
                boyNode.Hide();
                boyNode.Show();
                marker.Hide();
                marker.Show();
                // A second rig wearing this boy's skin supplies the eye positions to measure
                // against. It is destroyed at the end of each pass so that rigs don't pile up on
                // the stage.
                var drawn = Stage.Add(new Node("Measure", new Rig("salon/boy", BoyMoves.All) { Skin = boy.charName })).Get<Rig>();
                Assert.Equal(boy.charName, Visit.Boy.Skin);
                foreach (var eye in bases)
                {
                    var at = drawn.Bone(eye.isLeftEye ? "eyebase_left" : "eyebase_right").Position;
                    Assert.Equal(at.X, eye.Node.LocalPosition.X, 3);
                    Assert.Equal(at.Y, eye.Node.LocalPosition.Y, 3);
                }
                Assert.Equal(boy.charID, marker.LocalPosition.X);
                drawn.Node.Destroy();
            }
        });
    }

    [Fact]
    public void HisEyesFollowAHeldFingerALittleWhileHeRests()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            app.Wait(1);
            var boy = Visit.Boy;
            // A function rather than a value, because the bone has to be read afresh after each
            // wait.
            Vector2 Pupil() => boy.Node.ToWorld(boy.Bone("eyeball_left").Position);
            var rest = Pupil();
            app.Press((1050, 1000));
            app.Wait(1.5f);
            // As far as a pupil may go, 20 pixels along his face (which the rig draws a little larger), towards the finger,
            // whatever his size on the screen; the finger is hundreds of pixels away.
            var looking = (Pupil() - rest) / (boy.Node.WorldScale.X / 100);
            Assert.InRange(looking.Length(), 19, 30);
            // The finger is held to his right on the screen, so the pupil has to move towards
            // larger x.
            Assert.True(looking.X > 0);
            app.Release();
            app.Wait(1.5f);
            // Compared with the resting place taken at the start, so the pupil must come all the
            // way back and not merely turn away from the finger.
            Assert.True((Pupil() - rest).Length() < 0.02f);
        });
    }
}

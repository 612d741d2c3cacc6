/*
 * Tests the order of each season's wardrobe and how clothes, shoes, bags and caps replace one
 * another. Most checks compare two records of the same choice: the selected index in
 * GameDataManager, where -1 means nothing is chosen, and the piece BoyOutfit shows in a named
 * slot, where null means empty. Choices are made by tapping items through Visit.Pick, and some
 * tests go on to the next room to see that the look is carried over. Item names count from 0 while
 * piece names count from 1, so in the default theme shoe_1 puts on shoe2.
 */
namespace GlamTowne.Tests;

/// <summary>The seasons' wardrobes, and how the pieces replace one another on the boy.</summary>
public class WardrobeTests
{
    /// <summary>
    /// Each row names the first piece of every kind. A season without a piece of its own for a kind
    /// starts with the plain one, as Christmas does with bottom1, and Halloween starts like the
    /// default throughout.
    /// </summary>
    [Theory]
    [InlineData("christmas", "top_christmas1", "bottom1", "suit_christmas1", "shoe_christmas1", "cap_christmas1")]
    [InlineData("candy", "top_candy1", "bottom_candy1", "suit_candy1", "shoe1", "cap_candy1")]
    [InlineData("easter", "top_easter1", "bottom_easter1", "suit_easter1", "shoe1", "cap_easter1")]
    [InlineData("halloween", "top1", "bottom1", "suit1", "shoe1", "cap1")]
    [InlineData("default", "top1", "bottom1", "suit1", "shoe1", "cap1")]
    public void EachSeasonPutsItsPiecesFirst(string theme, string top, string bottom, string suit, string shoe, string cap)
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene, theme);
            var data = Visit.Data;
            // A suit is known by its top's name, so the last four characters are cut off:
            // suit1_top becomes suit1.
            Assert.Equal((top, bottom, suit, shoe, cap),
                (data.TopDatas[0].ctName, data.BottomDatas[0].cbName, data.DressDatas[0].cdTopName[..^4], data.ShoeDatas[0].csName, data.CapDatas[0].hatName));
            Assert.Equal(10, data.topDatas.Count);
            app.ScrollTo("top_0");
            // Three of the themes expect their own tag on the first top; for halloween and default
            // all three values are false.
            Assert.Equal((theme == "christmas", theme == "candy", theme == "easter"),
                (app.Sees("top_0/Tags/Christmas"), app.Sees("top_0/Tags/Candy"), app.Sees("top_0/Tags/Easter")));
            Assert.False(app.Sees("top_12/Tags/Christmas") || app.Sees("top_12/Tags/Candy") || app.Sees("top_12/Tags/Easter"));
            app.Snapshot($"salon/dressup-{theme}");
        });
    }

    // In the Easter list the fifth superhero suit is at position 5: shoes kept under it used to strip it in the next room.
    [Theory]
    [InlineData("easter", 5, "suit4")]
    [InlineData("easter", 1, "suit_easter2")]
    [InlineData("candy", 2, "suit1")]
    [InlineData("default", 3, "suit4")]
    public void ShoesThenASuperheroSuitLeaveTheWholeSuitOnInTheNextRoom(string theme, int position, string suit)
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene, theme);
            app.Pick("shoes", "shoe_2");
            // The item's number is its position in the season's list, not the suit's own number.
            // Two Easter suits come first in that list, so dress_5 there is suit4, which is
            // dress_3 in the default list.
            app.Pick("suits", $"dress_{position}");
            // Choosing the suit also clears the chosen shoes, so the next room has no shoe index
            // left to put on over it.
            Assert.Equal((position, -1), (Visit.Data.SelectedDressIndex, Visit.Data.SelectedShoeIndex));
            app.Next(SalonModule.AccessoriesScene);
            // Looked up after the move, so that the outfit read is the one on the stage in the new
            // room.
            var outfit = Visit.Outfit;
            Assert.Equal((position, $"{suit}_cape", $"{suit}_shoe_left", $"{suit}_glasses", $"{suit}_top"),
                (Visit.Data.SelectedDressIndex, outfit.Wearing("cape"), outfit.Wearing("leftshoes"), outfit.Wearing("goggle"), outfit.Wearing("outfit_top")));
            // The suit's own shoes sit in leftshoes, while shoes chosen by themselves sit in
            // shoes_left. The latter must be empty, or the boy would wear both.
            Assert.Null(outfit.Wearing("shoes_left"));
        });
    }

    [Fact]
    public void ACoatSuitKeepsNewShoesAndATopTakesTheSuitOff()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene, "default");
            app.Pick("suits", "dress_6");
            app.Pick("shoes", "shoe_1");
            var outfit = Visit.Outfit;
            // Here the shoes come after the suit and both stay: the index is still 6, and the
            // second pair brings its own leg base.
            Assert.Equal((6, "suit7_top", "shoe2_left", "left_legbase2"),
                (Visit.Data.SelectedDressIndex, outfit.Wearing("outfit_top"), outfit.Wearing("shoes_left"), outfit.Wearing("left_legbase")));
            app.Pick("tops", "top_0");
            // Both parts of the suit have to go. If the coat's slot were missed, the new top would
            // be worn with the old suit's lower half.
            Assert.Equal((-1, "top1", null), (Visit.Data.SelectedDressIndex, outfit.Wearing("outfit_top"), outfit.Wearing("outfit_bottom_coat")));

            // Reset takes the open tab's kind off; tapping the worn piece on the boy does too.
            app.Tap("ResetButton");
            Assert.Equal((-1, null), (Visit.Data.SelectedTopIndex, outfit.Wearing("outfit_top")));
            app.Pick("suits", "dress_0");
            Assert.Equal(("suit1_cape", -1), (outfit.Wearing("cape"), Visit.Data.SelectedShoeIndex));
            // The zone moves with the boy, so its place is looked up at the moment of the tap.
            app.Tap(app.Where("Tap_kDress"));
            Assert.Equal((-1, null, null), (Visit.Data.SelectedDressIndex, outfit.Wearing("cape"), outfit.Wearing("outfit_top")));
        });
    }

    [Fact]
    public void EveryFourthChangeIsPraisedAndEveryOneAnsweredInTheChildsLanguage()
    {
        // The device is built by hand because the language is set on it before the app runs.
        using var device = new TestDevice { Language = "fr" };
        device.Run(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene);
            // Picks four different tops, since tapping the same item again would take the piece
            // off.
            for (var top = 0; top < 4; top++) app.Pick("tops", $"top_{top}");
            Assert.Contains(app.Sounds, sound => sound.StartsWith("salon/Salon_VO/fr/Praise", StringComparison.Ordinal));
            // The boy's own answers are French too, not English.
            Assert.Contains(app.Sounds, sound => sound.StartsWith("salon/Boy_VO/fr/", StringComparison.Ordinal));
            Assert.DoesNotContain(app.Sounds, sound => sound.StartsWith("salon/Boy_VO/en/", StringComparison.Ordinal));
            // The count is back at 0 after the fourth change, so the next praise is again four
            // changes away.
            Assert.Equal(0, Stage.Find<DressUp>()!.correctVoCount);
            Assert.Equal(Constants.Animation_idle, Visit.Boy.Current()!.Name);
        });
    }

    /// <summary>
    /// Searches all nodes, so an item on a tab that is not open is found as well. First throws if
    /// no node has the name.
    /// </summary>
    static bool Toggled(string item) => Stage.AllNodes().First(node => node.Name == item).Get<Toggle>().IsOn;

    [Fact]
    public void AccessoriesGoOnTheirSlotsAndACapIsPulledOffByAFinger()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Accessories", SalonModule.AccessoriesScene, "default");
            var outfit = Visit.Outfit;
            // These four bags cover three slots. Bags 5 and 6 share bag_trolley, which tests a
            // change within a slot as well as a move to another.
            foreach (var (bag, slot) in new[] { (4, "bag"), (5, "bag_trolley"), (6, "bag_trolley"), (7, "bag_onbody") })
            {
                app.Pick("bags", $"bag_{bag}");
                Assert.Equal($"bag{bag + 1}", outfit.Wearing(slot));
                // Asks for exactly one worn slot among the three, so a bag that moves to a new
                // slot must have emptied the old one.
                Assert.Single(new[] { "bag", "bag_trolley", "bag_onbody" }, worn => outfit.IsWorn(worn));
            }
            // The loose bag waits on the bone where the bag now hangs, in place and in turn alike.
            var loose = Stage.Find("BagItem")!;
            // The bone's position is relative to the boy and is turned into a world position to
            // compare with the loose bag.
            var onBody = Visit.Boy.Node.ToWorld(Visit.Boy.Bone("bag_onbody").Position);
            Assert.Equal(("bag_onbody", true), (loose.Get<BoneFollowerRotation>().bone, Vector2.Distance(loose.XY, onBody) < 0.01f));
            app.Pick("watches", "watch_0");
            Assert.Equal("watch1", outfit.Wearing("watch"));
            app.Pick("caps", "cap_0");

            // Caps, watches and bags are one choice in the strip, though each stays on the boy; glasses are apart.
            app.Pick("glasses", "glass_1");
            Assert.Equal((true, false, false, true), (Toggled("cap_0"), Toggled("watch_0"), Toggled("bag_7"), Toggled("glass_1")));
            Assert.Equal(("watch1", "bag8", "glasses2"), (outfit.Wearing("watch"), outfit.Wearing("bag_onbody"), outfit.Wearing("goggle")));
            // A cap also brings hair made to fit under it, chosen by the boy; Enter uses the asian
            // boy unless told otherwise.
            Assert.Equal(("cap1", "outfits/caphair/caphair_asian"), (outfit.Wearing("cap"), outfit.Wearing("cap_hair")));

            // The poof is not forced over the boy's voice: wait until he has had his say.
            app.WaitUntil(() => !SoundManager.Instance!.EffectsSource1.IsPlaying, what: "the boy is quiet");
            app.Drag("CapItem", onto: (900, 900));
            Assert.Equal((-1, null), (Visit.Data.SelectedCapIndex, outfit.Wearing("cap")));
            Assert.Contains("salon/poof", app.Sounds);
            // After the drop the loose cap gets time to return; both its followers must then be
            // on, or it would not move with his head.
            app.Wait(1.2f);
            Assert.True(Stage.Find("CapItem")!.Get<BoneFollower>().Enabled && Stage.Find("CapItem")!.Get<BoneFollowerRotation>().Enabled);
        });
    }

    [Fact]
    public void HisHairTakesDyeColourZeroUntilTheHairSalonHasResetItAndGoesUnderACap()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Accessories", SalonModule.AccessoriesScene, boy: "hispanic");
            // Index 1 belongs to the hispanic boy, as the sprite's name below confirms, and the
            // same index picks his natural colour at the end.
            var front = Stage.Find<BoyOutfit>()!.hsFront[1];
            // With the hair drawn in separate layers, the rig's own hair slot must be empty, or he
            // would have two heads of hair.
            Assert.Equal((BoyOutfit.colorOptions[0], "hispanic-hair-1", null), (front.Layers[0].Color, front.Layers[0].Sprite!.Name, Visit.Boy.Shown("hair")));
            // His hands pass in front of his face and his own hair, which the rig draws in its place.
            Visit.Boy.Play(Constants.Animation_aftershave, loop: true);
            app.Wait(0.5f);
            app.Snapshot("salon/hands-over-face");
            app.Pick("caps", "cap_3");
            // Under a cap no layer of his own hair may stay active; Reset on the caps tab brings
            // the layers back.
            Assert.DoesNotContain(front.Layers, layer => layer.Node.IsActive);
            app.Tap("ResetButton");
            Assert.All(front.Layers, layer => Assert.True(layer.Node.IsActive));

            // What the hair salon's own reset does: the natural colour from the next room on.
            Visit.Data.SelectedHsColorIndex = -1;
            // The index is changed in the shared data, and the outfit read in the next room is
            // looked up afresh to see the new colour.
            app.Next(SalonModule.PhotoboothScene);
            Assert.Equal(BoyOutfit.defaultColorOptions[1], Stage.Find<BoyOutfit>()!.hsFront[1].Layers[0].Color);
        });
    }

    [Fact]
    public void APieceTakenOffComesBackWithOneTapOnItsItem()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene, "default");
            // Reset, a tap on him and a top over a suit each take a piece off, and its item lets go of it.
            app.Pick("tops", "top_2");
            app.Tap("ResetButton");
            Assert.False(Toggled("top_2"));
            app.Pick("tops", "top_2");
            // A single tap is enough because the item had let go. Had its toggle stayed on, this
            // tap would have switched it off and left the index at -1.
            Assert.Equal(2, Visit.Data.SelectedTopIndex);
            app.Tap(app.Where("Tap_kTop"));
            app.Pick("tops", "top_2");
            Assert.Equal(2, Visit.Data.SelectedTopIndex);
            app.Pick("suits", "dress_6");
            app.Pick("tops", "top_0");
            // The top chosen on another tab has taken the suit off, so the suit's item must let go
            // although nobody touched it.
            Assert.False(Toggled("dress_6"));
            app.Pick("suits", "dress_6");
            Assert.Equal(("suit7_top", 6), (Visit.Outfit.Wearing("outfit_top"), Visit.Data.SelectedDressIndex));

            app.Next(SalonModule.AccessoriesScene);
            app.Pick("caps", "cap_0");
            // Waits as in the accessories test, so that the boy's voice is over before the cap is
            // pulled off.
            app.WaitUntil(() => !SoundManager.Instance!.EffectsSource1.IsPlaying, what: "the boy is quiet");
            app.Drag("CapItem", onto: (900, 900));
            Assert.False(Toggled("cap_0"));
            app.Pick("caps", "cap_0");
            Assert.Equal("cap1", Visit.Outfit.Wearing("cap"));
        });
    }
}

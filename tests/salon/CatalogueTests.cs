/*
 * Holds the salon's record tables against the boy's rig and against the lists that the dressing
 * room offers. The first two tests read the pack as shipped: one looks up each name in the slot
 * where it is worn, the other counts the pieces by kind and season. The third spoils one record in
 * its device's pack before the app starts, and follows the fault from the log to the buttons. The
 * tables are read through Records and Visit.Data, which need the salon scene to have been entered.
 */
using System.IO.Compression;

namespace GlamTowne.Tests;

/// <summary>The pack's tables of boys and pieces: every name they give is drawn, and a damaged table is told of.</summary>
public class CatalogueTests
{
    const string Pack = "packs/glamtowne/glamtowne/android/glamtowne";

    [Fact]
    public void EveryPieceOfEverySeasonIsInTheBoysRigWithItsIconAndLoosePicture()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Accessories", SalonModule.AccessoriesScene, "default");
            var rig = Visit.Boy;
            // The skin is taken off, so the pieces are looked up with no boy's skin chosen.
            rig.Skin = null;
            List<string> missing = [];
            // Misses are gathered instead of failing at once, so one run names them all. An empty
            // name means that the piece has no such part and is passed over.
            void Check(string slot, string name)
            {
                if (name != "" && !rig.HasAttachment(slot, name)) missing.Add($"{slot}: {name}");
            }

            foreach (var top in Records.All<ClothTopData>())
            {
                Check(BoyOutfit.slotTop, top.ctName);
                Check(BoyOutfit.slotLeftHandSleeve, top.ctSleeveLeftName);
                Check(BoyOutfit.slotLeftHandElbow, top.ctElbowLeftName);
                Check(BoyOutfit.slotRightHandSleeve, top.ctSleeveRightName);
                Check(BoyOutfit.slotRightHandElbow, top.ctElbowRightName);
            }
            foreach (var bottom in Records.All<ClothBottomData>())
            {
                Check(BoyOutfit.slotBottom, bottom.cbName);
                Check(BoyOutfit.slotLeftLegUpper, bottom.cbUpperLeftName);
                Check(BoyOutfit.slotLeftLegLower, bottom.cbLowerLeftName);
                Check(BoyOutfit.slotRightLegUpper, bottom.cbUpperRightName);
                Check(BoyOutfit.slotRightLegBottom, bottom.cbLowerRightName);
            }
            foreach (var suit in Records.All<ClothDressData>())
            {
                // A cape marks a hero's suit, whose trousers go in the ordinary bottom slot; a
                // suit without one has them in slotShBottom. Looking in the wrong slot would
                // report a picture as missing although it is there.
                var hero = suit.cdCapeName != "";
                Check(BoyOutfit.slotGoggle, suit.cdGlassesName);
                Check(BoyOutfit.slotShCape, suit.cdCapeName);
                Check(BoyOutfit.slotShLeftPalm, suit.cdPalmLeftName);
                Check(BoyOutfit.slotShRightPalm, suit.cdPalmRightName);
                // One watch palm name serves both hands, so it must be found in the left slot and
                // in the right one.
                Check(BoyOutfit.slotShLeftPalm, suit.cdWatchPalmName);
                Check(BoyOutfit.slotShRightPalm, suit.cdWatchPalmName);
                Check(BoyOutfit.slotShLeftPalm, suit.cdThumbPalmName);
                Check(BoyOutfit.slotTop, suit.cdTopName);
                Check(BoyOutfit.slotLeftHandSleeve, suit.cdSleeveLeftName);
                Check(BoyOutfit.slotLeftHandElbow, suit.cdElbowLeftName);
                Check(BoyOutfit.slotRightHandSleeve, suit.cdSleeveRightName);
                Check(BoyOutfit.slotRightHandElbow, suit.cdElbowRightName);
                Check(hero ? BoyOutfit.slotBottom : BoyOutfit.slotShBottom, suit.cdBottomName);
                Check(BoyOutfit.slotLeftLegUpper, suit.cdUpperLeftName);
                Check(BoyOutfit.slotLeftLegLower, suit.cdLowerLeftName);
                Check(BoyOutfit.slotRightLegUpper, suit.cdUpperRightName);
                Check(BoyOutfit.slotRightLegBottom, suit.cdLowerRightName);
                Check(BoyOutfit.slotShLeftShoe, suit.cdShoeLeftName);
                Check(BoyOutfit.slotShRightShoe, suit.cdShoeRightName);
            }
            foreach (var shoe in Records.All<ClothShoeData>())
            {
                // The record holds one name for the pair, and the side is added to it.
                Check(BoyOutfit.slotShoeLeft, shoe.csName + "_left");
                Check(BoyOutfit.slotShoeRight, shoe.csName + "_right");
            }
            foreach (var cap in Records.All<CapData>()) Check(BoyOutfit.slotCap, cap.hatName);
            foreach (var glass in Records.All<GlassData>()) Check(BoyOutfit.slotGoggle, glass.glassName);
            foreach (var watch in Records.All<WatchData>())
            {
                Check(BoyOutfit.slotWatch, watch.watchName);
                // A watch needs a second picture under the same name with _coat added.
                Check(BoyOutfit.slotWatch, watch.watchName + "_coat");
            }
            var bags = Records.All<BagData>();
            // The slot of a bag follows from its place in the table, not from a field: first the
            // bags, then the trolleys, then the body bags. If Bag were 2 and TrolleyBag 3, index 4
            // would be a trolley and index 5 a body bag. Putting a record in elsewhere shifts
            // those behind it, so the two counts must be kept in step with the table.
            for (var i = 0; i < bags.Count; i++)
                Check(i < BoyOutfit.Bag ? BoyOutfit.slotBag : i < BoyOutfit.Bag + BoyOutfit.TrolleyBag ? BoyOutfit.slotTrolleyBag : BoyOutfit.slotBodyBag, bags[i].bagName);
            // Hair under a cap is named after the boy, so a new boy needs such a picture as well.
            foreach (var boy in Records.All<CharacterData>()) Check(BoyOutfit.slotCapHair, $"outfits/caphair/caphair_{boy.charName}");
            Assert.Empty(missing);

            // Building the room named every icon and loose picture: one that is not drawn is a fault, which fails the test.
        });
    }

    [Fact]
    public void EachKindOffersTenPiecesAndTwoMoreForEachSeasonThatHasThem()
    {
        TestDevice.RunOnce(app =>
        {
            app.Enter("Dressup", SalonModule.DressupScene, "default");
            var data = Visit.Data;
            // Seasonal pieces are not in these lists but in their own, counted next. The last
            // figure is the bags, which have eleven.
            Assert.Equal([10, 10, 10, 10, 10, 10, 10, 11], [data.topDatas.Count, data.bottomDatas.Count, data.dressDatas.Count, data.shoeDatas.Count,
                data.capDatas.Count, data.goggleDatas.Count, data.watchDatas.Count, data.bagDatas.Count]);
            // Thirteen lists of two: tops have all three seasons, bottoms and suits lack
            // Christmas, shoes have only Christmas, caps have all three, and goggles lack Candy.
            Assert.Equal([2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2], [data.topDatasChristmas.Count, data.topDatasCandy.Count, data.topDatasEaster.Count,
                data.bottomDatasCandy.Count, data.bottomDatasEaster.Count, data.dressDatasCandy.Count, data.dressDatasEaster.Count,
                data.shoeDatasChristmas.Count, data.capDatasChristmas.Count, data.capDatasCandy.Count, data.capDatasEaster.Count,
                data.goggleDatasChristmas.Count, data.goggleDatasEaster.Count]);
            // The order counts as well as the names, as the sequences are compared place by place.
            Assert.Equal(["caucasian", "hispanic", "indian", "asian", "american"], data.charactersData.Select(boy => boy.charName));
        });
    }

    [Fact]
    public void APieceWithAFaultInItsRecordIsLeftOutAndTheFaultNamesTheFileAndTheField()
    {
        using var device = new TestDevice();
        // The pack is changed and closed before the app runs, since an archive opened for update
        // is written back when it is disposed.
        using (var pack = ZipFile.Open(device.Shipped(Pack), ZipArchiveMode.Update))
        {
            var entry = pack.GetEntry("salon/records/ClothTopData.json")!;
            string table;
            using (var reader = new StreamReader(entry.Open())) table = reader.ReadToEnd();
            // The entry is deleted and made anew under the same path, so no tail of the old text
            // can remain. Its reader has to be closed before that.
            entry.Delete();
            using var writer = new StreamWriter(pack.CreateEntry("salon/records/ClothTopData.json").Open());
            // The name becomes a number, which is sound JSON but the wrong kind of value. The
            // match is on the exact text, spacing included; if the table were laid out otherwise,
            // nothing would be replaced and the log check below would fail.
            writer.Write(table.Replace("\"ctName\": \"top3\"", "\"ctName\": 3", StringComparison.Ordinal));
        }
        device.Run(app =>
        {
            // A fault normally fails the test, so the one expected here has to be allowed before
            // the scene is entered.
            app.AllowFault("ClothTopData.json");
            app.Enter("Dressup", SalonModule.DressupScene, "default");
            Assert.Contains(app.Logs, line => line.Contains("salon/records/ClothTopData.json: \"top3\".ctName should be a text.", StringComparison.Ordinal));
            // One bad record costs only itself: ten tops less one, with the rest still offered.
            Assert.Equal(9, Visit.Data.TopDatas.Count);
            Assert.DoesNotContain(Visit.Data.TopDatas, top => top.ctName == "top3");
            // The buttons count from zero and the list closes up, so top_2, the third place, now
            // puts on top4 and leaves no gap where top3 was.
            app.Pick("tops", "top_2");
            Assert.Equal("top4", Visit.Outfit.Wearing("outfit_top"));
        });
    }
}

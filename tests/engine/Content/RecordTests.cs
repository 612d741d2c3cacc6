/*
 * Checks how JSON tables in a bundle become typed records. The classes at the top are the shapes
 * to fill: the table's file name picks the class, each key in it names a record, and the keys
 * inside match the members' names. Kitchen loads a bundle with a cake table and a flavour table,
 * then the tests ask Records.Find and Records.All for records and compare Faults with the exact
 * messages. A test that expects faults clears them at its end.
 */
namespace Quillora.Engine.Tests;

/// <summary>
/// Has a table of its own and is also the base of CakeRecord, so a search for this class covers the
/// records of both tables.
/// </summary>
public class FlavourRecord
{
    public Sprite? batter_1;
    public Template? ingredient_gummy;
}

public sealed class CakeRecord : FlavourRecord
{
    public Color batterColor;
    /// <summary>
    /// Being required, it must stand in the table: a record without it is a fault, while the other
    /// members may be left out, as "Plain_Data" does.
    /// </summary>
    public required float trayScale { get; set; }
    public List<PieceRecord> pieces = [];
    public Vector3[] confetti = [];
    public Axes spread;
}

/// <summary>
/// Has no table of its own; its objects stand inside a cake's "pieces", and faults in them are
/// named by path, as in pieces[0].size.
/// </summary>
public sealed class PieceRecord
{
    public Vector3 frostingPosition;
    public Vector2 size;
    public string[] names = [];
}

public class RecordTests : StageTest
{
    /// <summary>
    /// The id "vanilla" is the only picture here, so "whisko/batter#vanilla" is found and the
    /// misspelt "#vanila" is not. The address leaves out the art folder and the extension.
    /// </summary>
    const string Batter = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><g id="vanilla"><rect width="10" height="10"/></g></svg>""";

    /// <summary>
    /// Puts the template "Sprinkles" in the catalogue under the bundle's name before loading it, so
    /// that records can refer to it. The flavour table is empty unless a test gives one, and an
    /// empty table is no fault.
    /// </summary>
    Bundle Kitchen(string cakes, string flavours = "{}")
    {
        Catalogue.App.InBundle("kitchen").Template("Sprinkles", () => new Node("Sprinkles"));
        return Bundle.FromTexts("kitchen",
            ("whisko/art/batter.svg", Batter),
            ("whisko/records/CakeRecord.json", cakes),
            ("whisko/records/FlavourRecord.json", flavours));
    }

    [Fact]
    public void A_record_is_found_by_its_name_as_its_class_or_one_it_derives_from_and_is_made_once()
    {
        // The comment and the trailing commas are there on purpose: the reader has to take both.
        var kitchen = Kitchen("""
            {
              // the cake kitchen's vanilla
              "Vanilla_Data": {
                "batter_1": "whisko/batter#vanilla", "ingredient_gummy": "Sprinkles", "batterColor": [1, 0.5, 0, 1],
                "trayScale": 0.8, "spread": "Horizontal", "confetti": [[0, 1, 2]],
                "pieces": [{ "frostingPosition": [1, 2, 3], "size": [4, 5], "names": ["a", "b"] }],
              },
            }
            """, """{ "Lemon_Data": { "batter_1": "whisko/batter#vanilla" } }""");

        var cake = Records.Find<CakeRecord>("Vanilla_Data")!;
        Assert.EndsWith("vanilla", cake.batter_1!.Name);
        // The table gives four numbers, the colour here three; they are equal because the alpha
        // left out is 1.
        Assert.Equal(("Sprinkles", new Color(1, 0.5f, 0)), (cake.ingredient_gummy!.Name, cake.batterColor));
        Assert.Equal((0.8f, Axes.Horizontal, new Vector3(0, 1, 2)), (cake.trayScale, cake.spread, cake.confetti[0]));
        Assert.Equal((new Vector3(1, 2, 3), new Vector2(4, 5), "b"), (cake.pieces[0].frostingPosition, cake.pieces[0].size, cake.pieces[0].names[1]));

        // The same object comes back for either class, so a record is not built a second time for
        // its base.
        Assert.Same(cake, Records.Find<FlavourRecord>("Vanilla_Data"));
        Assert.NotNull(Records.Find<FlavourRecord>("Lemon_Data", within: kitchen));
        // It works one way only: the lemon stands in the flavour table and is no CakeRecord.
        Assert.Null(Records.Find<CakeRecord>("Lemon_Data"));
        Assert.Null(Records.Find<CakeRecord>("Mango_Data"));
        Assert.Equal(2, Records.All<FlavourRecord>().Count);

        kitchen.Unload();
        Assert.Null(Records.Find<FlavourRecord>("Vanilla_Data"));
    }

    [Fact]
    public void A_record_with_a_fault_is_not_handed_out_and_every_fault_names_the_file_and_the_field()
    {
        // Eight faults in one record and one in another: reading goes on after a fault, so that
        // one run reports them together.
        Kitchen("""
            {
              "Vanilla_Data": {
                "batter_1": "whisko/batter#vanila", "ingredient_gummy": "Sprinkle", "batterColor": "orange",
                "spread": "Sideways", "confetti": [[0, 1]], "pieces": [{ "size": "big" }], "frosting": 2
              },
              "Plain_Data": { "trayScale": 1 },
              "Broken_Data": 3
            }
            """);

        Assert.Null(Records.Find<CakeRecord>("Vanilla_Data"));
        // A sound record is still handed out from a table whose other records have faults.
        Assert.NotNull(Records.Find<CakeRecord>("Plain_Data"));
        Assert.Null(Records.Find<CakeRecord>("Broken_Data"));

        const string Table = "whisko/records/CakeRecord.json: ";
        // The order counts too: faults follow the fields as the table has them, a missing required
        // member comes after those, and the next record's faults come last.
        Assert.Equal([
            Table + "\"Vanilla_Data\".batter_1 names no picture \"whisko/batter#vanila\" in the loaded bundles.",
            Table + "\"Vanilla_Data\".ingredient_gummy names no template \"Sprinkle\" in the loaded bundles.",
            Table + "\"Vanilla_Data\".batterColor should be a colour, \"#RRGGBB\", \"#RRGGBBAA\" or four numbers from 0 to 1.",
            Table + "\"Vanilla_Data\".spread should be one of None, Horizontal, Vertical, Both.",
            Table + "\"Vanilla_Data\".confetti[0] should be a list of 3 numbers.",
            Table + "\"Vanilla_Data\".pieces[0].size should be a list of 2 numbers.",
            Table + "\"Vanilla_Data\".frosting is no field of CakeRecord.",
            Table + "\"Vanilla_Data\".trayScale is missing.",
            Table + "\"Broken_Data\" should be an object, a CakeRecord.",
        ], Faults);
        Faults.Clear();
    }

    [Fact]
    public void All_records_come_in_the_order_of_their_file_and_a_doubled_name_is_a_fault()
    {
        Kitchen("{}", """{ "Plum": {}, "Apple": {}, "Lemon": {}, "Apple": { "batter_1": "whisko/batter#vanilla" } }""");

        // Neither sorted by name nor moved by the double: "Apple" keeps the place where it first
        // stands.
        string[] order = ["Plum", "Apple", "Lemon"];
        Assert.Equal(order.Select(name => Records.Find<FlavourRecord>(name)), Records.All<FlavourRecord>());
        // Only the second "Apple" has a picture, so null shows that the first one was kept.
        Assert.Null(Records.Find<FlavourRecord>("Apple")!.batter_1);
        Assert.Equal("whisko/records/FlavourRecord.json: \"Apple\" names two records; the first one counts.", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void A_table_that_is_not_json_is_a_fault_and_has_no_records()
    {
        // The closing braces are missing, so the one good field does not save the record, and the
        // whole table gives a single fault.
        Kitchen("""{ "Vanilla_Data": { "trayScale": 1 """);

        Assert.Null(Records.Find<CakeRecord>("Vanilla_Data"));
        Assert.StartsWith("whisko/records/CakeRecord.json: the table is not JSON", Assert.Single(Faults));
        Faults.Clear();
    }
}

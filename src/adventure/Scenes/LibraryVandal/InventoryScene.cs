/*
 * Builds the search scene: six things to find, a bar with a slot for each, and a raccoon shown
 * either peeking or found. Build makes every thing twice, once lying in the room and once hidden
 * in its slot, and keeps both in an InventoryItem. Nearly everything hangs under Field, which is
 * drawn at BookScene's scale, so places meant in world units are divided by that scale first. The
 * game gets the same items and raccoon nodes.
 */
using OttoAndOla.InventoryGame;

namespace OttoAndOla.Scenes.LibraryVandal;

/// <summary>The store room: six things hide among the boxes, and the raccoon peeks out from behind one.</summary>
static class InventoryScene
{
    const string Sheet = "adventure/libraryvandal/things";
    const float FieldScale = BookScene.FieldScale;

    /// <summary>Where each thing hides, in world units, and how it is turned.</summary>
    static readonly (string Name, float X, float Y, float Turn)[] Things =
    [
        ("magnifier", -5.4f, 0.9f, 20), ("eraser", -1.2f, -0.6f, -10), ("brush", 1.6f, 2.4f, 70),
        ("whistle", 3.7f, 0.2f, -15), ("pen", -3.6f, 2.6f, 0), ("coin", 5.3f, -1.5f, 0),
    ];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "LibraryVandal/InventoryGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "LibraryVandal/InventoryGame/Outro", out var outroNode);
        var audio = Templates.Board("LibraryVandal", out var sounds,
            eAudioClip.InventoryGame_Intro, eAudioClip.InventoryGame_InventoryPick, eAudioClip.InventoryGame_InventoryGlow,
            eAudioClip.InventoryGame_InventoryRaccoon, eAudioClip.Common_OlaJobWellDone);

        // Dividing by the scale undoes Field's scaling: the magnifier's -5.4 becomes about -9.82
        // in the field and is drawn at -5.4 again. Slots are already in field units, from -4.85 to
        // 4.65 in steps of 1.9. The copy in the slot is not turned, and sizes are not divided, so
        // a thing 2.2 wide shows as 1.21.
        var items = Things.Select((thing, i) =>
        {
            var slot = -4.85f + i * 1.9f;
            return new InventoryItem
            {
                item = new Node(thing.Name, new SpriteView($"{Sheet}#{thing.Name}") { SortingOrder = 2, Size = new Vector2(2.2f, 2.2f) }, new BoxCollider(2, 2))
                    .At(thing.X / FieldScale, thing.Y / FieldScale).Turned(thing.Turn),
                itemCase = new Node($"{thing.Name}-case", new SpriteView($"{Sheet}#{thing.Name}") { SortingOrder = 7, Size = new Vector2(1.5f, 1.5f) })
                    .At(slot, -6.25f).Hidden(),
                casePositionX = slot,
            };
        }).ToList();
        // The eyes are a node of their own with the collider, so a tap has to land on them and not
        // on the rest of the raccoon. They shut once in each three-second loop, squashed to a
        // tenth of their height at 2.75.
        var eyes = new Node(InventoryGame.InventoryGame.Eyes, new SpriteView($"{Sheet}#eyes") { SortingOrder = 3 }, new BoxCollider(2.2f, 1.2f),
            new ClipPlayer(new Clip("Blink", 3).Looping().Squash((2.6, 1, 1), (2.75, 1, 0.1), (2.9, 1, 1)))).At(0, 0.1f);
        var hidden = new Node("RaccoonHidden", SpriteView.Of($"{Sheet}#raccoon-peek", sortingOrder: 1).Scaled(1.4f), eyes).At(-3.0f / FieldScale, -0.9f / FieldScale);
        // This stands at the same x as the peeking raccoon but 0.7 higher on the screen, and sorts
        // at 6, in front of the things in the room.
        var found = new Node("RaccoonFound", SpriteView.Of("adventure/libraryvandal/animals#raccoon", sortingOrder: 6).Scaled(1.6f))
            .At(-3.0f / FieldScale, -0.2f / FieldScale).Hidden();
        var bar = SpriteView.Of($"{Sheet}#bar", sortingOrder: 6).Named("Bar").At(0, -6.25f);
        // Each slot shows, in shadow, the thing that is still to be found; the thing itself covers it once found.
        var outlines = Things.Select((thing, i) => new Node($"{thing.Name}-outline",
            new SpriteView($"{Sheet}#{thing.Name}") { SortingOrder = 6, Size = new Vector2(1.5f, 1.5f), Color = new Color(0.23f, 0.14f, 0.51f, 0.35f) })
            .At(items[i].casePositionX, -6.25f));
        // The cases sort at 7 and the outlines at 6, which is what lets a found thing cover its
        // shadow.
        var field = new Node("Field", hidden, found, bar, new Node("Outlines", [.. outlines]), new Node("Cases", [.. items.Select(item => item.itemCase)]),
            new Node("Things", [.. items.Select(item => item.item)])).Scaled(FieldScale);
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/libraryvandal/storeroom", sortingOrder: -10),
            Movers.Dust(0.1f, 1.1f, 1.3f, 2.2f), field).Hidden();

        var game = new InventoryGame.InventoryGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            raccoonHidden = hidden,
            raccoonFound = found,
            inventoryItems = items,
        };
        return new Node("InventoryGame", game, audio, gamePlay, introNode, outroNode);
    }
}

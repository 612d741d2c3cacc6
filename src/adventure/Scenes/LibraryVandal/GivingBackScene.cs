/*
 * Builds the scene where six found things are given back to six teachers. Build makes a sad and a
 * happy node for each teacher from Missing, and a TeacherItem for each entry in Items; the
 * inventory type is what links a thing to its teacher. The things are set on the table, and both
 * lists go to the game with the nodes already in the tree.
 */
using OttoAndOla.GivingBackGame;

namespace OttoAndOla.Scenes.LibraryVandal;

/// <summary>The staff room: six teachers, each missing one of the things found, and the things on the table below.</summary>
static class GivingBackScene
{
    const string Things = "adventure/libraryvandal/things";
    const string Teachers = "adventure/libraryvandal/teachers";

    /// <summary>
    /// These six types and the six in Missing are the same set, each once, so every thing has one
    /// teacher. A type added to one list must be added to the other.
    /// </summary>
    static readonly (InventoryType Type, string Picture)[] Items =
    [
        (InventoryType.MagnifyingGlass, "magnifier"), (InventoryType.Eraser, "eraser"), (InventoryType.Brush, "brush"),
        (InventoryType.Whistle, "whistle"), (InventoryType.ShinyPen, "pen"), (InventoryType.Coin, "coin"),
    ];

    /// <summary>What each teacher, from the left, misses.</summary>
    static readonly InventoryType[] Missing =
        [InventoryType.Brush, InventoryType.Coin, InventoryType.MagnifyingGlass, InventoryType.Whistle, InventoryType.Eraser, InventoryType.ShinyPen];

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "LibraryVandal/GivingBackGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "LibraryVandal/GivingBackGame/Outro", out var outroNode);
        var audio = Templates.Board("LibraryVandal", out var sounds,
            eAudioClip.GivingBackGame_Intro, eAudioClip.GivingBackGame_GivingPick, eAudioClip.GivingBackGame_GivingCorrect,
            eAudioClip.GivingBackGame_GivingWrong, eAudioClip.Common_OlaJobWellDone);

        var teachers = Missing.Select((type, i) =>
        {
            // Six teachers at steps of 2.24 run from -5.6 to 5.6, even about the middle of the
            // screen.
            var x = -5.6f + i * 2.24f;
            return new Teacher
            {
                missingItem = type,
                // The sad teacher thinks of what is missing, in a bubble above the head.
                teacher = new Node($"Teacher{i}", new SpriteView($"{Teachers}#teacher-{i}-sad") { SortingOrder = 1, Size = new Vector2(1.99f, 3.62f) },
                    new BoxCollider(1.9f, 2.65f) { TakesPointer = false, Offset = new Vector2(0, -0.5f) }).At(x, 1.4f),
                teacherHappy = new Node($"Teacher{i}-happy", new SpriteView($"{Teachers}#teacher-{i}-happy") { SortingOrder = 1, Size = new Vector2(1.9f, 2.65f) })
                    .At(x, 0.9f).Hidden(),
            };
        }).ToList();
        // The list must be complete before places is built, as each item is put on a node there
        // and also handed to the game. The index is the item's position in Items.
        var items = Items.Select((item, i) => new TeacherItem
        {
            index = i,
            type = item.Type,
            effect = new Node("Lifted", new SpriteView("kit/effects#glow") { Size = new Vector2(2.2f, 2.2f), Color = Ramp.Gold.Light, SortingOrder = 2 }).Hidden(),
        }).ToList();
        // Each thing sits at the origin of its own Place node, so its local position is its offset
        // from its spot on the table. The spots run from x = -5.0 to 4.0.
        var places = items.Select((item, i) => new Node($"Place{i}",
            new Node(Items[i].Picture, new SpriteView($"{Things}#{Items[i].Picture}") { SortingOrder = 3, Size = new Vector2(1.5f, 1.5f) },
                new BoxCollider(1.5f, 1.5f), item, item.effect)).At(-5.0f + i * 1.8f, -2.6f));
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/libraryvandal/staffroom", sortingOrder: -10),
            Movers.Steam(-6.0f, -1.35f),
            new Node("Teachers", [.. teachers.SelectMany(teacher => new[] { teacher.teacher, teacher.teacherHappy })]),
            new Node("Things", [.. places])).Hidden();

        var game = new GivingBackGame.GivingBackGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            inventoryItems = items,
            teachers = teachers,
        };
        return new Node("GivingBackGame", game, audio, gamePlay, introNode, outroNode);
    }
}

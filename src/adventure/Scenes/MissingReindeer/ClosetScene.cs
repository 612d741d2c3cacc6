using OttoAndOla.ClosetGame;

namespace OttoAndOla.Scenes.MissingReindeer;

/// <summary>A cosy room before the holidays: the open wardrobe on the left, and the front door where four friends knock.</summary>
static class ClosetScene
{
    const string Things = "adventure/missingreindeer/closet-items";
    const string Visitors = "adventure/missingreindeer/closet-cast";

    /// <summary>The wardrobe's shelves, two columns of four: the four wanted things among four others.</summary>
    static readonly string[] Shelves = ["scarf", "sunglasses", "boots", "umbrella", "bowtie", "hat", "flipflops", "mittens"];

    /// <summary>Who comes to the door, what each one lacks, and where on them it goes, from their feet's middle at the door.</summary>
    static readonly (string Name, string Lacks, Vector2 ItemAt)[] Friends =
    [
        ("snowman", "scarf", new(0, -0.25f)), ("elf", "hat", new(0, 0.7f)), ("santa", "boots", new(0, -2.6f)), ("mrsclaus", "mittens", new(-0.7f, -1.9f)),
    ];

    static readonly Vector2 ThingSize = new(1.2f, 1.2f), FriendSize = new(2.4f, 4);

    public static Node Build()
    {
        var outro = Templates.Video("OutroVideo", "MissingReindeer/ClosetGame/Outro", out var outroNode);
        var audio = Templates.Board("MissingReindeer", out var sounds,
            eAudioClip.ClosetGame_Intro1, eAudioClip.ClosetGame_Intro2, eAudioClip.ClosetGame_CharacterIn, eAudioClip.ClosetGame_CharacterOut,
            eAudioClip.ClosetGame_SelectAnswer, eAudioClip.ClosetGame_SelectWrong, eAudioClip.ClosetGame_Stars);

        var items = Shelves.Select((name, i) =>
        {
            var glow = new Node("Glow", new SpriteView("kit/effects#glow") { Size = ThingSize * 1.7f, Color = Ramp.Gold.Light, SortingOrder = 1 }).Hidden();
            var thing = new Node(name, new SpriteView($"{Things}#{name}") { Size = ThingSize, SortingOrder = 2 },
                new BoxCollider(ThingSize.X, ThingSize.Y) { Enabled = false }, glow).At(i < 4 ? -5.0f : -2.0f, 2.1f - i % 4 * 1.6f);
            return new ClosetItem { item = thing, itemGlow = glow };
        }).ToList();

        // The holder slides in from the right; each friend stands in it, at the door, feet on the floor.
        var holder = new Node("Visitors").At(9.75f, 0);
        var characters = Friends.Select(friend =>
        {
            Node Look(string name, string id, int order) => new Node(name, new SpriteView($"{Visitors}#{id}") { Size = FriendSize, SortingOrder = order }).At(0, -1.05f);
            var complete = Look(friend.Name + "-complete", friend.Name + "-complete", 5).Hidden();
            var glow = new Node(friend.Name + "-glow", new SpriteView("kit/effects#glow") { Size = new Vector2(4.2f, 5.2f), Color = Ramp.Gold.Light, SortingOrder = 3 })
                .At(0, -1).Hidden();
            var visitor = new Node(friend.Name, glow, Look(friend.Name + "-look", friend.Name, 4), complete).Hidden();
            holder.Add(visitor);
            return new ClosetGame.Character
            {
                missingItem = friend.Lacks,
                character = visitor,
                characterGlow = glow,
                characterComplete = complete,
                itemPosition = friend.ItemAt + new Vector2(3.75f, 0),
            };
        }).ToList();

        var stars = Effects.Stars(12).At(0, 0.5f).Hidden();
        stars.SetParent(holder, keepWorldPose: false);
        var trail = Effects.Sparkles(10).Named("StarTrail").Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/missingreindeer/closet", sortingOrder: -10),
            Movers.Snow(1.1f, 1.3f, 0.9f, 1.6f, 3), new Node("Wardrobe", [.. items.Select(item => item.item)]), holder, trail);

        var game = new ClosetGame.ClosetGame
        {
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            characterTransform = holder,
            starAnimation = stars,
            starTrailAnimation = trail,
            items = items,
            characters = characters,
        };
        return new Node("ClosetGame", game, audio, gamePlay, outroNode);
    }
}

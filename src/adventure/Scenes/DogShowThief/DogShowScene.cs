/*
 * Builds the scene in which dogs are matched with their owners, and wires its nodes into the game
 * component. Breeds drives it: one dog, one owner, one happy picture and one sad picture are made
 * from each entry, tied together by the dog type. Build puts dogs and owners into Ring, the
 * pictures into two popup cards, and then passes the same objects to the game. Dogs, owners, cards
 * and GamePlay itself all start hidden.
 */
using OttoAndOla.DogShowGame;

namespace OttoAndOla.Scenes.DogShowThief;

/// <summary>The show ring: each dog trots in from the left, three people from the right, and one of them is its owner.</summary>
static class DogShowScene
{
    const string Dogs = "adventure/dogshowthief/dogs";
    const string Owners = "adventure/dogshowthief/owners";

    /// <summary>
    /// The names are also parts of picture names on both sheets. The happy and sad pictures are
    /// matched to their type by position in this array, so all lists made from it must keep its
    /// order.
    /// </summary>
    static readonly (DogType Type, string Name)[] Breeds =
    [
        (DogType.Bulldog, "bulldog"), (DogType.Dalmatian, "dalmatian"), (DogType.Doberman, "doberman"),
        (DogType.Leonberger, "leonberger"), (DogType.Maltese, "maltese"), (DogType.Poodle, "poodle"),
    ];

    /// <summary>The ring's floor: the dog stands at its origin, the owners to its right.</summary>
    static readonly Vector2 Ring = new(-4.0f, -1.45f);

    /// <summary>
    /// Owners stand at y = 0 and dogs at -0.55 in the ring, so the feet nearly meet: 0 - 1.8 = -1.8
    /// for an owner and -0.55 - 1.2 = -1.75 for a dog.
    /// </summary>
    static readonly Vector2 OwnerSize = new(2, 3.6f), DogSize = new(2.6f, 2.4f);

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "DogShowThief/DogShowGame/Intro", out var introNode);
        var audio = Templates.Board("DogShowThief", out var sounds,
            eAudioClip.DogShowGame_Intro, eAudioClip.DogShowGame_CorrectOwner, eAudioClip.DogShowGame_WrongOwner, eAudioClip.DogShowGame_Glow);

        var dogs = Breeds.Select(breed => new Dog
        {
            type = breed.Type,
            dog = new Node(breed.Name, new SpriteView($"{Dogs}#{breed.Name}") { Size = DogSize, SortingOrder = 2 }).At(-16, -0.55f).Hidden(),
        }).ToList();
        // The collider is made apart from the node because the Owner record needs the same one
        // that sits on the node. The start at x = 16 in the ring is 12 on the screen, out to the
        // right.
        var owners = Breeds.Select(breed =>
        {
            var collider = new BoxCollider(1.9f, OwnerSize.Y);
            return new Owner
            {
                dogType = breed.Type,
                owner = new Node("owner-" + breed.Name, new SpriteView($"{Owners}#owner-{breed.Name}") { Size = OwnerSize, SortingOrder = 1 }, collider)
                    .At(16, 0).Hidden(),
                ownerCollider = collider,
            };
        }).ToList();
        var glow = new Node("StarGlow", Effects.Glow(Ramp.Gold.Light).Named("Glow").Scaled(3), Effects.Stars().Named("Stars")).Hidden();
        // These are finished lists, since each picture goes both into a card and into a UIItem
        // below, and the two must be the same node.
        var happy = Pictures("happy");
        var sad = Pictures("sad");
        var congrats = Popup("CongratsPopup", Ramp.Leaf, happy, Effects.Confetti(40).Named("Confetti"));
        // The sad card has no effect of its own, so an empty node fills the flourish argument.
        var tryAgain = Popup("TryAgainPopup", Ramp.Sky, sad, new Node("Quiet"));
        var ring = new Node("Ring", [.. dogs.Select(dog => dog.dog), .. owners.Select(owner => owner.owner), glow]).At(Ring.X, Ring.Y);
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/dogshowthief/showring", sortingOrder: -10),
            Movers.Glints(0, 2.9f, 10, 0.6f, 3), ring, congrats, tryAgain).Hidden();

        // Owners are children of Ring, which lies at x = -4.0, so 4.2, 6.3 and 8.4 in its space
        // are 0.2, 2.3 and 4.4 on the screen. The steps of 2.1 leave 0.2 between colliders 1.9
        // wide.
        var game = new DogShowGame.DogShowGame
        {
            introVideo = intro,
            gamePlay = gamePlay,
            audioManager = sounds,
            starGlowAnimation = glow,
            congratsPopup = congrats,
            tryAgainPopup = tryAgain,
            dogs = dogs,
            owners = owners,
            ownerPositions = [4.2f, 6.3f, 8.4f],
            happyItems = [.. happy.Select((picture, i) => new UIItem { dogType = Breeds[i].Type, item = picture })],
            sadItems = [.. sad.Select((picture, i) => new UIItem { dogType = Breeds[i].Type, item = picture })],
        };
        return new Node("DogShowGame", game, audio, gamePlay, introNode);
    }

    /// <summary>
    /// Sorting order 12 keeps a picture in front of its card, which is at 10.
    /// </summary>
    static List<Node> Pictures(string mood) =>
        [.. Breeds.Select(breed => new Node($"{breed.Name}-{mood}", new SpriteView($"{Dogs}#{breed.Name}-{mood}") { Size = new Vector2(3, 3), SortingOrder = 12 }).Hidden())];

    /// <summary>
    /// A card over the ring with the dog's face on it. Its blocker keeps the name the game ignores; it takes no finger
    /// itself, as no owner answers while a card is up.
    /// </summary>
    static Node Popup(string name, Ramp frame, List<Node> pictures, Node flourish) => new Node(name,
        new Node(DogShowGame.DogShowGame.PopupPatch, new SpriteView(KitArt.In(frame, "kit/panels#card")) { Size = new Vector2(5.2f, 4.2f), SortingOrder = 10 },
            new BoxCollider(5.2f, 4.2f) { TakesPointer = false }),
        new Node("Pictures", [.. pictures]).At(0, 0.1f), flourish).At(0, 0.3f).Hidden();
}

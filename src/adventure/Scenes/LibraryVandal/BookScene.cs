using OttoAndOla.BookGame;

namespace OttoAndOla.Scenes.LibraryVandal;

/// <summary>The library: the nature shelf on the left, the story shelf on the right, and twelve books to put back.</summary>
static class BookScene
{
    const string Books = "adventure/libraryvandal/books";

    /// <summary>The books come from x = ±7 and rest at y = -4 in the play field, which is drawn at this scale to fit the screen.</summary>
    public const float FieldScale = 0.55f;

    /// <summary>Where the set rests; the shelved places are given in the set's space.</summary>
    const float SetRest = -4;

    static readonly Vector2 NatureShelf = new(-3.6f, 1.95f), StoryShelf = new(3.6f, 1.95f);
    static readonly Vector2 ShelfSize = new(6, 2.5f);

    public static Node Build()
    {
        var preIntro = Templates.Video("PreIntroVideo", "LibraryVandal/BookGame/PreIntro", out var preIntroNode);
        var intro = Templates.Video("IntroVideo", "LibraryVandal/BookGame/Intro", out var introNode);
        var audio = Templates.Board("LibraryVandal", out var sounds,
            eAudioClip.BookGame_Intro, eAudioClip.BookGame_BookPick, eAudioClip.BookGame_BookCorrect, eAudioClip.BookGame_BookWrong,
            eAudioClip.Common_OlaJobWellDone);

        var nature = Shelf("NatureShelf", NatureShelf);
        var story = Shelf("StoryShelf", StoryShelf);
        var books = Enumerable.Range(0, 12).Select(Book).ToList();
        var set = new Node("Set", [.. books.Select(book => book.Node)]).At(0, SetRest);
        var shelved = new Node("Shelved");
        var stars = Effects.Stars().Named("StarGlow").Hidden();
        var field = new Node("Field", nature, story, set, shelved, stars).Scaled(FieldScale);
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/libraryvandal/library", sortingOrder: -10),
            Movers.Glints(-0.05f, 1.9f, 0.6f, 2.8f, 2), field).Hidden();

        var game = new BookGame.BookGame
        {
            preIntroVideo = preIntro,
            introVideo = intro,
            gamePlay = gamePlay,
            audioManager = sounds,
            starGlowEffect = stars,
            natureCollider = nature.Get<Collider>(),
            storyCollider = story.Get<Collider>(),
            setTransform = set,
            booksTransform = shelved,
            books = books,
        };
        return new Node("BookGame", game, audio, gamePlay, preIntroNode, introNode);
    }

    static Node Shelf(string name, Vector2 world) =>
        new Node(name, new BoxCollider(ShelfSize.X / FieldScale, ShelfSize.Y / FieldScale) { TakesPointer = false }).At(world.X / FieldScale, world.Y / FieldScale);

    /// <summary>Books 0 to 5 are about nature, 6 to 11 are stories; each has its own place on its shelf.</summary>
    static Book Book(int number)
    {
        var type = number < 6 ? BookType.Nature : BookType.Story;
        var shelf = type == BookType.Nature ? NatureShelf : StoryShelf;
        var place = new Vector2(shelf.X - 2.5f + number % 6 * 1.0f, shelf.Y - 0.1f) / FieldScale;
        var look = new SpriteView($"{Books}#book-{number}") { SortingOrder = 3 };
        var shadow = new SpriteView("kit/effects#shadow") { Size = new Vector2(2.4f, 0.8f), SortingOrder = 2 };
        var shine = new SpriteView("kit/effects#glow") { Size = new Vector2(2.8f, 3.4f), Color = Ramp.Gold.Light, SortingOrder = 4 };
        var effect = new Node("Lifted", new DropShadow { shadowSprite = shadow, overlaySprite = shine },
            new Node("Shadow", shadow).At(0.15f, -1.5f), new Node("Shine", shine)).Hidden();
        var book = new Book { bookType = type, placedPosition = new Vector3(place.X, place.Y - SetRest, 0), effect = effect };
        new Node($"Book{number}", look, new BoxCollider(2, 2.66f), book, effect).Hidden();
        return book;
    }
}

/*
 * Shuffled books are brought up three at a time on setTransform, and each drop is judged by
 * whether the book's bounds touch the shelf of its kind. A rejected book returns to its start
 * position; an accepted one is fixed on the shelf and moved under booksTransform, out of the
 * moving set. booksPlaced drives the progress: each third book calls for the next set, and the
 * twelfth leads to the fade-out. The books must be shuffled and renumbered before the first set is
 * laid out.
 */
namespace OttoAndOla.BookGame;

/// <summary>The messed-up library: twelve books come in sets of three, and each goes to the nature shelf or the story shelf.</summary>
public sealed class BookGame : Activity
{
    public static readonly Vector3 leftPosition = new(-7, 0, 0), rightPosition = new(7, 0, 0);

    public required Node starGlowEffect { get; init; }
    public required Collider natureCollider { get; init; }
    public required Collider storyCollider { get; init; }

    /// <summary>Carries the set of books on screen.</summary>
    public required Node setTransform { get; init; }

    /// <summary>Holds the shelved books.</summary>
    public required Node booksTransform { get; init; }

    public required List<Book> books { get; init; }

    /// <summary>
    /// Carries the dropped book's index to UpdateBookPosition, which sets it back to -1 as soon as
    /// it has read it.
    /// </summary>
    public int currentBook { get; private set; } = -1;
    public int currentSet { get; private set; }
    public int booksPlaced { get; private set; }

    protected override string Episode => "LibraryVandal";
    protected override string SceneName => "BookGame";
    protected override string? Successor => "KeyHolderGame";
    protected override bool FadesToNext => true;

    protected override bool HearsDrags => true;

    protected override void OnPlayStarted()
    {
        audioManager.PlayVO(eAudioClip.BookGame_Intro);
        ShuffleBooks();
        PlaySetAnimation();
    }

    public override void GoToNextScene()
    {
        audioManager.StopVO();
        gamePlay?.Hide();
        UI.ShowFadeScreen();
        base.GoToNextScene();
    }

    void ShuffleBooks()
    {
        Shuffle.InPlace(books);
        // A drop is looked up in books by its index, so each book has to be renumbered to its new
        // place after the shuffle.
        for (var i = 0; i < books.Count; i++) books[i].index = i;
    }

    void PlaySetAnimation()
    {
        setTransform.MoveLocalYTo(-12, 0.1f);
        // Sets run from 0 to 3, and set 3 takes books 9, 10 and 11.
        if (currentSet > 3) return;
        var s = 3 * currentSet;
        Place(books[s], leftPosition);
        // The middle book keeps the local position it already has. Its startPosition is not set
        // here; left at its default, a rejected book returns to the origin, midway between -7 and
        // 7.
        books[s + 1].Node.Show();
        Place(books[s + 2], rightPosition);
        // The set drops in from below and settles with a small bounce, at rest at -4 after a second.
        Tween.Sequence(setTransform)
            .Wait(0.1f)
            .Append(setTransform.MoveLocalYTo(-3.75f, 0.55f))
            .Append(setTransform.MoveLocalYTo(-4.25f, 0.2f))
            .Append(setTransform.MoveLocalYTo(-4, 0.15f));

        static void Place(Book book, Vector3 at)
        {
            book.Node.Show();
            book.startPosition = at;
            book.Node.LocalPosition = at;
        }
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.BookGame_BookPick, 1);

    protected override void OnItemDropIndex(int index)
    {
        if (!IsPlaying) return;
        currentBook = index;
        Run(UpdateBookPosition());
    }

    IEnumerable<Wait> UpdateBookPosition()
    {
        var book = books[currentBook];
        currentBook = -1;
        if (!IsPlaceCorrect(book))
        {
            // Judged where it was dropped, before it goes home.
            var onTheOtherShelf = IsPlacedWrong(book);
            audioManager.PlayOneShot(eAudioClip.BookGame_BookWrong, 1);
            book.Node.LocalPosition = book.startPosition;
            if (onTheOtherShelf) audioManager.PlayRandomWrongVO();
            yield break;
        }
        audioManager.PlayOneShot(eAudioClip.BookGame_BookCorrect, 1);
        // placedPosition is in the set's space, so it must be applied before the book changes
        // parent.
        book.Node.LocalPosition = book.placedPosition;
        book.Node.SetScale(0.5f);
        book.bookRenderer!.SortingOrder = 2;
        book.bookCollider!.Enabled = false;
        // Once off the set, the book stays on its shelf when setTransform drops away for the next
        // three.
        book.Node.SetParent(booksTransform);
        // There is one glow for all the books, and it moves to whichever was shelved last.
        starGlowEffect.SetParent(book.Node, keepWorldPose: false);
        starGlowEffect.Show();
        // The count goes up only after the wait below, so 11 here means that this is the twelfth
        // book.
        if (booksPlaced >= 11) audioManager.PlayVO(eAudioClip.Common_OlaJobWellDone);
        else audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(1);
        starGlowEffect.Hide();
        booksPlaced++;
        // Twelve is tested first because it also divides by three; otherwise the next set comes
        // after 3, 6 and 9 books.
        if (booksPlaced >= 12) After(2, PlayFadeOutAnimation);
        else if (booksPlaced % 3 == 0)
        {
            currentSet++;
            PlaySetAnimation();
        }
    }

    /// <summary>
    /// Touching is enough, the book need not lie inside the shelf. One that touches both shelves
    /// counts as right, because this test is made first.
    /// </summary>
    bool IsPlaceCorrect(Book book) => Overlaps(book, book.bookType == BookType.Nature ? natureCollider : storyCollider);

    bool IsPlacedWrong(Book book) => Overlaps(book, book.bookType == BookType.Nature ? storyCollider : natureCollider);

    /// <summary>
    /// Without a collider a book touches nothing, so it is sent back with no wrong-shelf remark.
    /// </summary>
    static bool Overlaps(Book book, Collider shelf) => book.bookCollider is { } own && own.Bounds.Touches(shelf.Bounds);
}

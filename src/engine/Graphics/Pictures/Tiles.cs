using SkiaSharp;

namespace Quillora.Engine;

/// <summary>
/// A picture looked at so closely that a bitmap of the whole of it would be several screens large, in square pieces at
/// one density: only the pieces in view, and those about to come into it, are made, on other threads, and where one is
/// not ready yet the picture's own bitmap stands in for it. Pieces that have left the view go, and all of them together
/// stay within a budget.
/// </summary>
sealed class Tiles
{
    /// <summary>The side of a piece, in its own pixels.</summary>
    public const int Side = 128;

    /// <summary>Pieces this near the view, in pieces, are made before they come into it.</summary>
    const float Ahead = 0.5f;

    /// <summary>What all pictures' pieces may take together.</summary>
    const long MostBytes = 8L << 20;

    /// <summary>Pieces being made at once: the rest wait for a later frame.</summary>
    const int MostComing = 8;

    // Every picture's pieces, for the budget, and what they hold.
    static readonly HashSet<Tiles> All = [];
    static long bytes;
    static int comingCount;

    readonly Picture picture;
    readonly SKRect area;
    readonly Dictionary<(int Column, int Row), Piece> pieces = [];

    public Tiles(Picture picture, SKRect area, float density)
    {
        (this.picture, this.area, Density) = (picture, area, density);
        All.Add(this);
    }

    public float Density { get; }

    /// <summary>The side of a piece on the picture's page.</summary>
    float Span => Side / Density;

    /// <summary>What a piece covers on the page, and its bitmap once it is made.</summary>
    sealed class Piece((int Column, int Row) index, SKRect place)
    {
        public (int Column, int Row) Index { get; } = index;
        public SKRect Place { get; } = place;
        public Task<Raster?>? Coming;
        public Raster? Made;
        public long WantedInFrame;
    }

    /// <summary>
    /// The parts of the page in view, each with the bitmap to draw it from: its piece, or the picture's own bitmap while
    /// the piece is not ready. While a frame is only looked at, pieces that were made since are taken, and those in view
    /// or about to be are asked for; while it is drawn, nothing changes, so that it draws what was looked at.
    /// </summary>
    public void Visit(SKRect view, Raster stand, bool isLooking, long frame, List<(Raster From, SKRect Part)> parts)
    {
        parts.Clear();
        var span = Span;
        if (isLooking)
        {
            var ahead = SKRect.Intersect(SKRect.Inflate(view, Ahead * span, Ahead * span), area);
            var (first, last, top, bottom) = Indices(ahead, span);
            for (var row = top; row < bottom; row++)
            {
                for (var column = first; column < last; column++) Want((column, row), frame);
            }
        }
        var shown = SKRect.Intersect(view, area);
        var (left, right, upper, lower) = Indices(shown, span);
        for (var row = upper; row < lower; row++)
        {
            for (var column = left; column < right; column++)
            {
                var made = pieces.TryGetValue((column, row), out var piece) ? piece.Made : null;
                parts.Add((made ?? stand, SKRect.Intersect(PlaceOf((column, row), span), area)));
            }
        }
    }

    /// <summary>The first and past-the-last columns and rows of the pieces that a part of the page lies on.</summary>
    (int First, int Last, int Top, int Bottom) Indices(SKRect part, float span) => part.IsEmpty
        ? (0, 0, 0, 0)
        : ((int)MathF.Floor((part.Left - area.Left) / span), (int)MathF.Ceiling((part.Right - area.Left) / span),
            (int)MathF.Floor((part.Top - area.Top) / span), (int)MathF.Ceiling((part.Bottom - area.Top) / span));

    SKRect PlaceOf((int Column, int Row) index, float span) =>
        SKRect.Create(area.Left + index.Column * span, area.Top + index.Row * span, span, span);

    void Want((int, int) index, long frame)
    {
        if (!pieces.TryGetValue(index, out var piece)) pieces[index] = piece = new Piece(index, PlaceOf(index, Span));
        piece.WantedInFrame = frame;
        if (piece.Coming is { IsCompleted: true } done)
        {
            piece.Coming = null;
            comingCount--;
            piece.Made = done.IsCompletedSuccessfully ? done.Result : null;
            if (piece.Made is { } made) bytes += BytesOf(made);
        }
        if (piece.Made is not null || piece.Coming is not null || comingCount >= MostComing) return;
        if (bytes + PieceBytes > MostBytes && !MakeRoom(frame)) return;
        comingCount++;
        Asked++;
        var (density, drawing) = (Density, picture);
        // A pixel more on each side, so that a piece filtered at its edge blends into its neighbours.
        var around = SKRect.Inflate(piece.Place, 1 / density, 1 / density);
        piece.Coming = Task.Run(() => Backstage.Doing($"{drawing} piece", () => Backstage.Aside<Raster?>(() => drawing.RasteriseArea(around, density))));
    }

    const long PieceBytes = (Side + 2L) * (Side + 2L) * 4;

    /// <summary>Lets go of the pieces that the frame did not ask for, those asked for longest ago first, until a new one fits.</summary>
    static bool MakeRoom(long frame)
    {
        var unwanted = All.SelectMany(tiles => tiles.pieces.Values.Where(piece => piece.Made is not null && piece.WantedInFrame < frame)
            .Select(piece => (Tiles: tiles, Piece: piece))).OrderBy(held => held.Piece.WantedInFrame).ToArray();
        foreach (var (tiles, piece) in unwanted)
        {
            tiles.Drop(piece);
            if (bytes + PieceBytes <= MostBytes) return true;
        }
        return false;
    }

    /// <summary>Lets go of the pieces that no frame since <paramref name="frame"/> asked for.</summary>
    public void DropUnwantedSince(long frame)
    {
        foreach (var piece in pieces.Values.Where(piece => piece.WantedInFrame < frame).ToArray()) Drop(piece);
    }

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Whether a piece of any picture is being made.</summary>
    internal static bool IsMakingAny => All.Any(tiles => tiles.pieces.Values.Any(piece => piece.Coming is { IsCompleted: false }));

    /// <summary>How many pieces were asked for so far.</summary>
    internal static long Asked { get; private set; }

    /// <summary>What the pieces of all pictures take.</summary>
    internal static long HeldBytes => bytes;

    /// <summary>Lets go of every piece; those still being made are freed once they are.</summary>
    public void Dispose()
    {
        foreach (var piece in pieces.Values.ToArray()) Drop(piece);
        All.Remove(this);
    }

    void Drop(Piece piece)
    {
        pieces.Remove(piece.Index);
        if (piece.Made is { } made)
        {
            bytes -= BytesOf(made);
            made.Image.Dispose();
        }
        if (piece.Coming is { } coming)
        {
            comingCount--;
            coming.ContinueWith(static made => made.Result?.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
        }
    }

    internal static long BytesOf(Raster bitmap) => (long)bitmap.Image.Width * bitmap.Image.Height * 4;
}

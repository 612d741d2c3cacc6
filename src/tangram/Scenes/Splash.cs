namespace tangram;

/// <summary>The title, while the seven pieces fly together into a swan and Captain Zeph waves.</summary>
static class Splash
{
    const double Seconds = 2.8;
    const int Swan = 7;
    const float FlightDistance = 45;

    /// <summary>Small enough for the pieces to be drawn from their mipmaps, and faint enough not to be seen.</summary>
    const float MipmapScale = 0.1f, MipmapAlpha = 2 / 255f;

    public static Node Build(TangramLevelData levels)
    {
        var title = new Node("Title", new SpriteView("tangram/titles#english").As(out var lettering)).At(0, 2.35f).Scaled(1.1f);
        var figure = new Node("Figure").At(0.3f, -1.6f).Scaled(0.38f);
        var handler = new SplashScreenHandler
        {
            Title = lettering,
            englishTitle = "tangram/titles#english",
            chineseTitle = "tangram/titles#chinese",
            japaneseTitle = "tangram/titles#japanese",
        };

        var clip = new Clip("Splash", Seconds).Fade((Seconds - 0.25, 1), (Seconds, 0)).Event(Seconds, handler.SplashScreenEnd)
            .On(title).Scale((0.15, 0), (0.65, 1.1, Ease.OutBack)).Sway(1.5, cycles: 2)
            .On(figure).Squash((1.5, 1), (1.65, 1.08, 0.92), (2, 1, Ease.OutBack));
        foreach (var (index, part) in levels.levelsData[Swan].Parts.Index())
        {
            var piece = figure.Add(SpriteView.Of(Pieces.Picture(index)));
            piece.LocalAngles = part.puzzleRotation;
            var (home, leaves) = (part.targetPosition.XY, 0.25 + index * 0.13);
            var start = home + Maths.Direction(index * 360f / PieceShapes.Count) * FlightDistance;
            clip = clip.On(piece).Move((leaves, start.X, start.Y), (leaves + 0.5, home.X, home.Y, Ease.OutCubic));
        }

        return new Node("Splash", handler, new SortingGroup { SortingOrder = Layers.Splash },
            CaptainZeph.Create("wave").At(-5.7f, -4.1f).Scaled(0.56f),
            figure,
            title,
            Effects.Twinkles(1100, 320, perSecond: 7).At(0, 2.35f),
            new ClipPlayer(clip),
            Mipmaps()).Hidden();
    }

    /// <summary>
    /// At the end of every level the figure shrinks away. The first time that a piece was drawn so small its mipmaps
    /// were made, which stopped a frame of the child's reward: the splash has them made instead, unseen.
    /// </summary>
    static Node Mipmaps() => new Node("Mipmaps").Scaled(MipmapScale)
        .WithAll(Pieces.All.Select(index => new Node("Piece", new SpriteView(Pieces.Picture(index)) { Alpha = MipmapAlpha })));
}

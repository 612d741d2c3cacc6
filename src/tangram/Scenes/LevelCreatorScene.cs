/*
 * Builds the scene in which LevelCreator is used to lay out figures. The tool object is made
 * first, since the tree shows the nodes it holds and the buttons call its methods. The draggable
 * outlines are children of the tool's own node, one for each piece in the order of Pieces.All.
 */
namespace tangram;

/// <summary>The level tool's workbench.</summary>
static class LevelCreatorScene
{
    /// <summary>Small enough for the figure to fit between the trays' slots as they are written.</summary>
    const float Scale = 0.28f;

    public static IEnumerable<Node> Build()
    {
        var levels = TangramLevelData.LoadShipped();
        var silhouettes = new SilhouetteImageData("tangram/silhouettes", SilhouetteImageData.LoadNames());
        // All the outlines get this one object, as the pieces do in PuzzleScene, so it is made
        // once and passed in.
        var followed = new FollowedPointer();
        // One load of the levels serves both data properties. The silhouettes are all built at
        // once, and a child's place under Puzzles is its level's index from 0, so keep their
        // order.
        var tool = new LevelCreator
        {
            JsonFile = levels,
            oldJson = levels,
            options = new Node("Options").WithAll(Pieces.All.Select(index => SpriteView.Of(Pieces.Picture(index)).Scaled(Scale))),
            puzzles = new Node("Puzzles").Scaled(Scale).WithAll(
                Enumerable.Range(0, TangramLevelData.LevelCount)
                    .Select(index => Pieces.Silhouette(new SpriteView(silhouettes.Images(index))))),
            refImage = new Image { KeepsAspect = true },
            abc = SpriteView.Of(Pieces.Picture(1)).At(7.5f, 0).Scaled(Scale),
        };

        // The paper fills the screen, so its group must not take the pointer, or it could catch
        // drags meant for the outlines. Its canvas is at order -10, behind the figures.
        return
        [
            Camera.Orthographic(PuzzleScene.HalfHeight),
            new Node("Paper", new Canvas { Mode = CanvasMode.Camera, SortingOrder = Layers.Garden },
                Ui.Box(Ramp.Cream.Base).Stretched()
                .With(new UiGroup { TakesPointer = false })),
            tool.puzzles,
            tool.options,
            tool.abc,
            new Node("LevelCreator", tool).Scaled(Scale).WithAll(Pieces.All.Select(index => Outline(index, followed))),
            new Node("Tools", new Canvas(),
                new Node("Selected", tool.refImage).Sized(200, 200).Anchored(Anchor.Left).At(150, 0),
                Ui.Row(16,
                    DeveloperScreens.Tool("Read", tool.Start3),
                    DeveloperScreens.Tool("Next", tool.PlayNext),
                    DeveloperScreens.Tool("Left", tool.MoveLeft),
                    DeveloperScreens.Tool("Right", tool.MoveRight),
                    DeveloperScreens.Tool("Up", tool.MoveUp),
                    DeveloperScreens.Tool("Down", tool.MoveDown),
                    DeveloperScreens.Tool("Save", tool.SaveJson2)).Anchored(Anchor.Top).At(0, -70)),
        ];
    }

    /// <summary>
    /// Order 1 puts an outline over the silhouettes, and its slight transparency lets the figure
    /// below show. The collider has the full shape, not the inset one of the play scene.
    /// </summary>
    static Node Outline(int index, FollowedPointer followed) => new(PieceShapes.NameOf(index),
        new SpriteView(Pieces.Picture(index)) { SortingOrder = 1, Alpha = 0.8f },
        new PolygonCollider(PieceShapes.Outline(index)) { Meets = [] },
        new DragDropHandler { Followed = followed });
}

/*
 * Puts together the scene for designing brick walls: a camera, an empty parent for the bricks, and
 * a canvas with a status line, a position field and four commands. The LevelDesign component does
 * the work, on the levels read by LevelFile.Load, and the commands call straight into it. It uses
 * the same brick template and looks as the playing field, and the back button reloads the game
 * scene.
 */
namespace BrickBreaker;

/// <summary>The level designer's scene, reached from the developer's panel.</summary>
static class DesignScene
{
    public static IEnumerable<Node> Build()
    {
        var cameraNode = GameScene.MainCamera(out var camera);
        camera.Background = Ramp.Violet.Outline;
        var bricks = new Node("Bricks");
        // Two digits allow positions from 0 to 99.
        var position = Ui.Field("PositionField", new Label("Position, from 0"), FieldContent.Digits, limit: 2);
        var status = Ui.Text("Tap bricks to switch them off and on.", 40, Color.White).Named("Status").Sized(980, 150);
        var design = new LevelDesign
        {
            cam = camera,
            brickTemplate = FieldArt.Brick(),
            brickSpriteList = FieldArt.BrickLooks,
            parent = bricks,
            levelInfoText = position.Get<TextField>(),
            Status = status.Get<Label>(),
            levelValues = LevelFile.Load(),
        };

        // The bricks hang under the designer's own node, apart from the canvas that holds the
        // tools.
        return
        [
            cameraNode,
            new Node("LevelDesign", design, bricks),
            new Node("Tools",
                new Canvas(),
                RoundButton.Back(PopupHome.ReloadGameScene).InCorner(Anchor.TopLeft),
                Ui.Column(24, status, position, Ui.Grid(2, new Vector2(440, 150), 16,
                    DeveloperLayout.Command("Set level", design.SetLevel),
                    DeveloperLayout.Command("Preview", design.ClearOldGrid),
                    DeveloperLayout.Command("Reset", design.ResetData),
                    DeveloperLayout.Command("Full wall", design.GenerateInitGrid))).At(0, -440)),
        ];
    }
}

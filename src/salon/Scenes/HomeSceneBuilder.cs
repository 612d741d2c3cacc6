namespace GlamTowne;

static class HomeSceneBuilder
{
    public static IEnumerable<Node> Build() =>
    [
        Camera.Orthographic(Room.CameraSize),
        new Node("Canvas", new Canvas(), new Node("Title", new Label("Home"))),
    ];
}

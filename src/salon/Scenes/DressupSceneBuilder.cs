namespace GlamTowne;

static class DressupSceneBuilder
{
    public static IEnumerable<Node> Build() =>
    [
        Camera.Orthographic(Room.CameraSize),
        new Node("Canvas", new Canvas(), new Node("Title", new Label("Dressup"))),
    ];
}

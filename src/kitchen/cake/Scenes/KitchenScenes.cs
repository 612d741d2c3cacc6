namespace Whisko_Cake;

/// <summary>The two kitchens: the same steps, with cupcake cases or cake trays in the oven.</summary>
static class KitchenScenes
{
    public static IEnumerable<Node> Cupcake() => [Camera.Orthographic(GameManager.CameraSize), new Node("GameManager", new GameManager())];

    public static IEnumerable<Node> Cake() => [Camera.Orthographic(GameManager.CameraSize), new Node("GameManager", new CakeGameManager())];
}

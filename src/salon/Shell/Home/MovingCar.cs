namespace GlamTowne;

/// <summary>A car that drives along the road of the home screen, and back.</summary>
public sealed class MovingCar : Component
{
    public required float roadWidth { get; init; }
    public bool isAnotherCar { get; init; }

    protected override void OnStarted()
    {
        if (isAnotherCar) After(8, StartMovingCar);
        else StartMovingCar();
    }

    void StartMovingCar()
    {
        // The car turns round on its body, a half turn about its upright axis, and bounces on the picture within it.
        var body = Node.Children[0];
        body.Children[0].ScaleTo(0.98f, 0.5f).BackAndForth();
        var width = Node.Rect.Size.X;
        var start = Node.LocalPosition;
        Tween.Sequence(this)
            .Wait(1)
            .Append(Node.MoveLocalXTo(roadWidth / 2 + width / 2, 10).Linear())
            .Append(body.TurnTo(new Vector3(0, 180, 0), 1))
            .Append(Node.MoveLocalXTo(-roadWidth / 2 - width / 2, 10).Linear())
            .Call(() =>
            {
                body.LocalAngles = Vector3.Zero;
                Node.LocalPosition = start;
            })
            .Looped();
    }
}

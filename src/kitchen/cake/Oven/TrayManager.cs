/*
 * Carries the tray to the oven and animates the layers in it. A tray starts untouchable;
 * SetPrevPosition has to record the resting place before SetDrag(true) lets a finger lift it,
 * since a missed drop hops back to that record. OnDropped decides by what TargetUnder found: over
 * the opening it parks the tray there and has the OvenManager shut the door, which leads on to the
 * baking; elsewhere it returns the tray and makes it liftable again.
 */
namespace Whisko_Cake;

/// <summary>
/// The baking tray on its way into the oven: the child carries it to the oven's opening, and from anywhere else it
/// hops back. Its first four children are the batter layers of a cake tray, its seventh the shadow.
/// </summary>
public sealed class TrayManager : Carry
{
    public const string OvenCollider = "OvenCollider";

    const float HopHeight = 1.1f, JumpSeconds = 0.3f;
    const float ShrinkSeconds = 0.4f;
    const float FirstShrinkY = 0.17f;
    static readonly Vector3 FirstShrinkScale = new(0.95f, 0.88f, 1);

    Node[] layers = [];
    (Vector3 Position, Vector3 Scale)[] layerPoses = [];

    public required BoxCollider boxCollider2D { get; init; }
    public required Node sparkleObj { get; init; }
    public OvenManager? ovenManager { get; set; }
    public string hintStr { get; private set; } = OvenCollider;
    public Node? shadowObj { get; private set; }
    public Vector3 prevPosition { get; private set; }
    public bool isDrag { get; private set; }
    public float batterEndYPosition { get; private set; }

    /// <summary>Whether the tray has gone into the oven.</summary>
    public bool IsInOven { get; private set; }

    public TrayManager()
    {
        HeldZ = 0;
        GrowSeconds = 0;
    }

    protected override void OnCreated()
    {
        boxCollider2D.Enabled = false;
        // Index 6 depends on the order in which the tray is built: in the cupcake tray, four cups,
        // the picture and the sparkles come before the shadow. With fewer children it is null,
        // which the uses below allow for.
        shadowObj = Node.Children.ElementAtOrDefault(6);
        layers = [.. Node.Children.Take(4)];
        layerPoses = [.. layers.Select(layer => (layer.LocalPosition, layer.LocalScale))];
    }

    public void SetDrag(bool value)
    {
        boxCollider2D.Enabled = value;
        isDrag = value;
    }

    public void SetColliderActive(bool value) => boxCollider2D.Enabled = value;

    public void SetPrevPosition() => prevPosition = Node.LocalPosition;

    public void SetActiveSparkleObj(bool value) => sparkleObj.SetActive(value);

    public void SetOvenManager(OvenManager manager)
    {
        ovenManager = manager;
        hintStr = OvenCollider;
    }

    /// <summary>
    /// Despite its name this raises layers that start with no height, as in the cake tray: to 0.88
    /// of full height here, then to full in SecondShrink.
    /// </summary>
    public void FirstShrink()
    {
        foreach (var layer in layers)
        {
            layer.MoveLocalYTo(FirstShrinkY, ShrinkSeconds);
            layer.ScaleTo(FirstShrinkScale, ShrinkSeconds);
        }
    }

    public void SecondShrink()
    {
        // Falls back to 0 when there is no game manager or shape data.
        batterEndYPosition = GameManager.instance?.GetCakeShapeData()?.trayEndYPositionInOven ?? 0;
        foreach (var layer in layers)
        {
            layer.MoveLocalYTo(batterEndYPosition, ShrinkSeconds);
            layer.ScaleTo(1, ShrinkSeconds);
        }
    }

    /// <summary>
    /// Sets the poses back at once, without a tween, and then destroys, so make it the last call.
    /// </summary>
    public void ResetShrink()
    {
        for (var i = 0; i < layers.Length; i++) (layers[i].LocalPosition, layers[i].LocalScale) = layerPoses[i];
        Destroy();
    }

    protected override bool CanLift(Pointer pointer) => isDrag;

    protected override void OnLifted()
    {
        SoundManager.instance?.PlaySFXAudio(ChooseToOven.instance?.PicktrayAudioclip);
        shadowObj?.Hide();
    }

    /// <summary>
    /// A collider counts only if its node bears the name in hintStr; CupcakeOven.Oven names the
    /// opening with the same constant.
    /// </summary>
    protected override Collider? TargetUnder() => DraggableItem.Under(Node, boxCollider2D) is { } hit && hit.Node.Name == hintStr ? hit : null;

    protected override void OnDropped(Collider? target)
    {
        // Off in both cases, so the tray cannot be caught in mid-hop; a miss turns it on again on
        // landing.
        SetDrag(false);
        if (target is not null)
        {
            target.Enabled = false;
            Node.Position = target.Node.Position with { Z = Node.Position.Z };
            IsInOven = true;
            ovenManager?.DoorToggleAnimation(false);
            return;
        }

        // The hop covers only x and y, so the depth is put back first.
        Node.LocalPosition = Node.LocalPosition with { Z = prevPosition.Z };
        Node.JumpLocalTo(prevPosition.XY, HopHeight, JumpSeconds).Then(() =>
        {
            shadowObj?.Show();
            SetDrag(true);
        });
        GameManager.instance?.PlayJumpBackAudio();
    }
}

namespace GlamTowne;

/// <summary>
/// Slides a node with the room's steps, a screen at a time: left on next, right on back, within three places. The place is
/// read when the notice comes, also in the middle of a slide.
/// </summary>
public sealed class TableCanvasAnimation : Component
{
    protected override void OnEnabled()
    {
        if (ShopStateManager.Instance is not { } flow) return;
        flow.OnNext += MoveLeft;
        flow.OnBack += MoveRight;
        flow.OnReset += ResetAll;
    }

    protected override void OnDisabled()
    {
        if (ShopStateManager.Instance is not { } flow) return;
        flow.OnNext -= MoveLeft;
        flow.OnBack -= MoveRight;
        flow.OnReset -= ResetAll;
    }

    public void MoveLeft(object? sender, EventArgs? e) => Node.MoveLocalXTo(Math.Clamp(Node.LocalX - 1000, -1000, 0), 0.5f);

    public void MoveRight(object? sender, EventArgs? e) => Node.MoveLocalXTo(Math.Clamp(Node.LocalX + 1000, 0, 1000), 0.5f);

    public void ResetAll(object? sender, EventArgs? e) => Node.MoveLocalXTo(1000, 0.01f);
}

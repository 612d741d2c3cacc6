namespace Whisko_Cake;

/// <summary>The tap area over the food: a tap where the food is places the chosen topping there.</summary>
public sealed class CreateItemOnClick : Component
{
    BoxCollider? boxCollider2D_;

    protected override void OnStarted() => boxCollider2D_ = Node.Get<BoxCollider>();

    protected override void OnPressed(Pointer pointer)
    {
        var point = Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position;
        if (boxCollider2D_ is not null) boxCollider2D_.Enabled = false;
        // The landing area lies over the food too: what counts is whether the food is under the finger.
        if (Physics.AllAtPoint(point).Any(hit => hit.Node.Name.Contains("Batter", StringComparison.Ordinal))) DecoratedItem.instance?.CreateItemOnClick(new Vector3(point, 0));
        if (boxCollider2D_ is not null) boxCollider2D_.Enabled = true;
    }
}

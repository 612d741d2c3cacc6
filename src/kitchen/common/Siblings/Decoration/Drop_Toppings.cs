namespace Whisko_Kitchens;

/// <summary>
/// The plate's drop zone: an armed fruit or powder falls onto the plate where the child taps, or at random when its
/// button is pressed, and lands with a sparkle behind it.
/// </summary>
public sealed class Drop_Toppings : Component
{
    const float DropHeight = 15, DropZ = -2, FallSeconds = 0.25f, SparkleDelay = 0.2f, HalfWidth = 9;
    const int ToppingOrder = 7;

    public required Template sparkles { get; init; }
    public required Template powder { get; init; }
    public required Template fruit { get; init; }
    public Sound? dropped_fruit { get; init; }
    public Node? temp { get; private set; }

    static KitchenProfile Profile => SiblingKitchen.CurrentProfile;

    public void DropFruit() => RandomDrop(fruit, powderScale: null);

    public void DropToppings() => RandomDrop(powder, Profile.RandomPowderScale);

    void RandomDrop(Template template, float? powderScale)
    {
        Decoration_Swap.instance?.Tapped(0);
        var item = Make(template);
        var height = Profile.RandomDropHalfHeight;
        var x = Chance.Range(-HalfWidth, HalfWidth);
        var y = Chance.Range(-height, height);
        if (powderScale is { } scale) item.LocalScale = new Vector3(scale, scale, 1);
        item.LocalPosition = new Vector3(x, DropHeight, DropZ);
        item.MoveLocalTo(new Vector3(x, y, DropZ), FallSeconds).Then(() => Run(PlayBehindSparksAnimationObj(item)));
    }

    protected override void OnPressed(Pointer pointer)
    {
        var decoration = Decoration_Swap.instance;
        if (decoration?.drop_sprite is null) return;
        decoration.Tapped(0);
        var item = temp = Make(decoration.drop_item == 1 ? powder : fruit);
        var camera = SiblingKitchen.instance?.camera2 ?? Camera.Main;
        var at = camera?.ScreenToWorld(pointer.Position) ?? pointer.Position;
        item.Position = new Vector3(at.X, DropHeight, DropZ);
        item.MoveTo(new Vector3(at, DropZ), FallSeconds).Then(() => Run(PlayBehindSparksAnimationObj(item)));
    }

    Node Make(Template template)
    {
        var item = template.Instantiate(Node);
        item.With(new SpriteView(Decoration_Swap.instance?.drop_sprite) { SortingOrder = ToppingOrder, Masking = Masking.Outside });
        return item;
    }

    IEnumerable<Wait> PlayBehindSparksAnimationObj(Node item)
    {
        yield return Wait.Seconds(SparkleDelay);

        // A topping can be thrown away before it has landed: then there is nothing to sparkle behind.
        if (!item.IsAlive()) yield break;
        var sparkle = sparkles.Instantiate(Node.Parent);
        sparkle.Position = item.Position + new Vector3(0, 0, 0.1f);
        sparkle.Show();
        SoundManager.instance?.animation_audioSource.PlayOneShot(dropped_fruit);
    }
}

namespace Whisko_Kitchens;

/// <summary>
/// The plate's drop zone: an armed fruit or powder falls onto the plate where the child taps, or at random when its
/// button is pressed, and lands with a sparkle behind it.
/// </summary>
public sealed class Drop_Toppings : Component
{
    const float DropHeight = 15, DropZ = -2, FallSeconds = 0.25f, SparkleDelay = 0.2f, HalfWidth = 9;
    const int ToppingOrder = 7, DropsPerCompliment = 4;

    public required Template sparkles { get; init; }
    public required Template powder { get; init; }
    public required Template fruit { get; init; }
    public Sound? dropped_fruit { get; init; }
    public Node? temp { get; private set; }

    /// <summary>Drops since the chef last came for them, where drops are counted on their own.</summary>
    public int placed { get; private set; }

    /// <summary>
    /// Where a random drop may land, in this node's space; the dish's own area where it has one (the gummy's depends on its
    /// mould), else a band as wide as the plate.
    /// </summary>
    public float x_limit_neg { get; set; } = -HalfWidth;
    public float x_limit { get; set; } = HalfWidth;
    public float y_limit_neg { get; set; } = -Profile.RandomDropHalfHeight;
    public float y_limit { get; set; } = Profile.RandomDropHalfHeight;

    public void SetBounds(float xNeg, float x, float yNeg, float y) => (x_limit_neg, x_limit, y_limit_neg, y_limit) = (xNeg, x, yNeg, y);

    /// <summary>The zone that takes taps for toppings; once eating has begun, a tap on the dish is a bite.</summary>
    public Collider decoration_collider => Node.Get<Collider>();

    public void DisableDecorationCollider() => decoration_collider.Enabled = false;

    static KitchenProfile Profile => SiblingKitchen.CurrentProfile;

    public void DropFruit() => RandomDrop(fruit, powderScale: null);

    public void DropToppings() => RandomDrop(powder, Profile.RandomPowderScale);

    void RandomDrop(Template template, float? powderScale)
    {
        if (!Profile.DropsCountedApart) Decoration_Swap.instance?.Tapped(0);
        var item = Make(template);
        var x = Chance.Range(x_limit_neg, x_limit);
        var y = Chance.Range(y_limit_neg, y_limit);
        if ((Profile.DroppedItemScale ?? powderScale) is { } scale) item.LocalScale = new Vector3(scale, scale, 1);
        item.LocalPosition = new Vector3(x, DropHeight, DropZ);
        item.MoveLocalTo(new Vector3(x, y, DropZ), FallSeconds).Then(() => Run(PlayBehindSparksAnimationObj(item)));
        if (template == fruit && Profile.RandomFruitTurns) item.Angle = Chance.Range(-180, 180);
        CountDrop();
    }

    // Where drops are counted on their own, every fourth one brings the chef back with a compliment.
    void CountDrop()
    {
        if (!Profile.DropsCountedApart) return;
        if (placed < DropsPerCompliment - 1)
        {
            placed++;
            return;
        }
        Decoration_Swap.instance?.DroppingTapped();
        placed = 0;
    }

    protected override void OnPressed(Pointer pointer)
    {
        var decoration = Decoration_Swap.instance;
        if (decoration?.drop_sprite is null) return;
        if (!Profile.DropsCountedApart) decoration.Tapped(0);
        var isFruit = decoration.drop_item != 1;
        var item = temp = Make(isFruit ? fruit : powder);
        var camera = SiblingKitchen.instance?.camera2 ?? Camera.Main;
        var at = camera?.ScreenToWorld(pointer.Position) ?? pointer.Position;
        if (Profile.DroppedItemScale is { } scale) item.LocalScale = new Vector3(scale, scale, 1);
        item.Position = new Vector3(at.X, DropHeight, DropZ);
        item.MoveTo(new Vector3(at, DropZ), FallSeconds).Then(() => Run(PlayBehindSparksAnimationObj(item)));
        if (isFruit && Profile.TappedFruitTurns) item.Angle = Chance.Range(-180, 180);
        CountDrop();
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
        if (Profile.OneShotsSilenceChef) SoundManager.instance?.PlayAnimationAudioOneShot(dropped_fruit);
        else SoundManager.instance?.animation_audioSource.PlayOneShot(dropped_fruit);
    }
}

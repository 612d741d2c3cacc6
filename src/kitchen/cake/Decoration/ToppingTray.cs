namespace Whisko_Cake;

/// <summary>
/// The toppings on the food: each falls into place, at random on the landing area or where the child tapped, with
/// sparks behind it, and can be moved again or thrown away. Fruits and the rest are kept apart, newest on top, so that
/// the dustbin takes the newest of the open panel's kind.
/// </summary>
public sealed class ToppingTray(Component owner, Node holder, BoxCollider landing, Template? sparkEffect, Sound? landed)
{
    public const string itemObjStr = "itemObj";
    const float foodItemSize = 0.605f, offsetZ = 0.001f, Fall = 10, FallSeconds = 0.25f;
    const int Sparks = 4, MaxTurn = 40, Tries = 30;

    // How far below its middle an upright topping meets the food: a little above the bottom of its picture.
    const float FootDepth = 0.45f;

    public List<ItemDrag> itemDragsList { get; } = [];
    public Stack<Node> sprinklerObjsStack { get; private set; } = [];
    public Stack<Node> fruitObjsStack { get; private set; } = [];
    public int foodItemCount { get; private set; }
    public string prevFruitSelectedName { get; private set; } = "";

    /// <summary>The topping that a tap on the food places: the one chosen or placed last.</summary>
    public Template? selectedItemObj { get; set; }

    /// <summary>The running depth: each topping lies a little nearer than the one before.</summary>
    public float AddZ { get; set; }

    /// <summary>Drops a topping at a random place on the landing area, turned at random or upright.</summary>
    public void CreateItemRandomly(Template template, bool rotate, bool fruit)
    {
        var item = template.Instantiate(holder);
        Remember(item, template, fruit);

        var size = item.FindBelow<SpriteView>()?.LocalBounds.Size ?? Vector2.One;
        if (rotate) item.Angle = Chance.Range(-MaxTurn, MaxTurn);
        var (w, h) = (size.X * foodItemSize, size.Y * foodItemSize);
        var (x, y) = LandingPlace(w, h, upright: !rotate);
        var z = NextZ(0);
        item.LocalPosition = new Vector3(x, y + Fall, z);
        item.SetScale(foodItemSize);
        item.MoveLocalTo(new Vector3(x, y, z), FallSeconds).Then(() => Sparkle(item));
    }

    /// <summary>
    /// A random place of the landing area where the topping lies on the food: the area is a rectangle round a tall cake's
    /// layers, and beside the smaller upper ones there is only air. An upright topping stands on its foot, the others lie
    /// on their middle. After <see cref="Tries"/> misses it lies in the middle of the area.
    /// </summary>
    (float X, float Y) LandingPlace(float w, float h, bool upright)
    {
        var (halfW, halfH) = ((landing.Size.X - w) / 2, (landing.Size.Y - h) / 2);
        for (var tries = 0; tries < Tries; tries++)
        {
            var x = Chance.Range(landing.Offset.X - halfW, landing.Offset.X + halfW);
            var y = Chance.Range(landing.Offset.Y - halfH, landing.Offset.Y + halfH);
            if (OnTheFood(holder.ToWorld(new Vector2(x, upright ? y - h * FootDepth : y)))) return (x, y);
        }
        return (landing.Offset.X, landing.Offset.Y);
    }

    // The food's layers (and a cupcake's batter) are the colliders whose names say so.
    static bool OnTheFood(Vector2 point) => Physics.AllAtPoint(point).Any(hit => hit.Node.Name.Contains("Batter", StringComparison.Ordinal));

    /// <summary>Drops the chosen topping where the child tapped.</summary>
    public void CreateItemOnClick(Vector3 point, bool fruit)
    {
        if (selectedItemObj is not { } template) return;
        var item = template.Instantiate(holder);
        Remember(item, template, fruit);
        item.Angle = Chance.Range(-MaxTurn, MaxTurn);
        var z = NextZ(46);
        item.Position = new Vector3(point.X, point.Y + Fall, z);
        item.SetScale(foodItemSize);
        item.MoveTo(new Vector3(point.X, point.Y, z), FallSeconds).Then(() => Sparkle(item));
    }

    float NextZ(float from)
    {
        var z = AddZ + from - 0.5f;
        AddZ -= offsetZ;
        return z;
    }

    void Remember(Node item, Template template, bool fruit)
    {
        if (fruit)
        {
            fruitObjsStack.Push(item);
            // A fruit says its name, once for a run of the same fruit.
            if (item.Name != prevFruitSelectedName && item.Find<SoundSource>() is { } voice && LocalizeController.IsEnglish) voice.Play();
            prevFruitSelectedName = item.Name;
        }
        else sprinklerObjsStack.Push(item);

        selectedItemObj = template;
        var drag = item.Add(new ItemDrag());
        drag.GetSpriteMaskIntactnAndLocalSize();
        itemDragsList.Add(drag);
        foodItemCount++;
        item.Name = $"{itemObjStr}_{foodItemCount}";
        drag.SetPositionZ(-2);
    }

    // The sparks behind a landed topping: a few sprays taken in turn, since toppings land one at a time.
    readonly List<Node> sparkPool = [];
    int nextSpark;

    void Sparkle(Node item)
    {
        SoundManager.instance?.PlaySFXAudioOneShot(landed);
        if (sparkEffect is null || !item.IsAlive()) return;
        if (sparkPool.Count < Sparks) sparkPool.Add(sparkEffect.Instantiate(holder));
        var sparks = sparkPool[nextSpark++ % sparkPool.Count];
        sparks.Hide();
        sparks.Position = item.Position with { Z = item.Position.Z + 0.1f };
        owner.Run(ShowSparks(sparks));
    }

    static IEnumerable<Wait> ShowSparks(Node sparks)
    {
        yield return Wait.Seconds(0.2f);
        if (!sparks.IsAlive()) yield break;
        sparks.Show();
        yield return Wait.Seconds(1);
        if (sparks.IsAlive()) sparks.Hide();
    }

    /// <summary>Takes the newest fruit, or the newest of the rest, that is still there; false when there is none.</summary>
    public bool ThrowAwayNewest(bool fruit)
    {
        var stack = fruit ? fruitObjsStack : sprinklerObjsStack;
        Node? topping = null;
        while (stack.TryPop(out var next))
        {
            if (!next.IsAlive()) continue;
            topping = next;
            break;
        }

        if (topping is null) return false;
        topping.ScaleTo(0, 0.5f).Then(() => topping.Destroy());
        return true;
    }

    /// <summary>The toppings can no longer be picked up: they are part of the food.</summary>
    public void DisableAllDragItems()
    {
        foreach (var drag in itemDragsList.Where(drag => drag.IsAlive())) drag.DisableCollider();
    }

    /// <summary>The newest toppings are no longer kept: the dustbin has nothing more to take.</summary>
    public void ForgetNewest() => (sprinklerObjsStack, fruitObjsStack) = ([], []);
}

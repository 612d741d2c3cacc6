namespace GlamTowne;

/// <summary>
/// What the spa and the hair salon are both built of: the boy close up, the table, the steps that slide in, the stars,
/// the shower and the rows of choices.
/// </summary>
static class GroomingParts
{
    const string Sheet = "salon/grooming";

    /// <summary>Where his face is, in world units: the table and its tools fill the screen below his chin.</summary>
    public static readonly Vector2 FacePlace = new(0, 1.5f);

    /// <summary>The share of the screen's width that his face takes.</summary>
    public const float CloseUp = 0.6f;

    /// <summary>Where a step waits to slide in.</summary>
    public const float Offstage = 10;

    public static readonly Vector2 TablePlace = new(0, -4.9f);
    public const float TableScale = 0.66f, ToolScale = 0.62f, TableTop = -3.35f;

    /// <summary>The boy close up, his face at its place, and his rig.</summary>
    public static Node CloseUpBoy(out RigBoy rigBoy, out BoyOutfit outfit, out Rig rig)
    {
        var boy = SalonParts.Boy(out rigBoy, out outfit, CloseUp).At(FacePlace.X, FacePlace.Y);
        rig = boy.Child("Boy")!.Get<Rig>();
        return boy;
    }

    /// <summary>The table below his chin, from a sheet's own picture of it.</summary>
    public static Node Table(string sheet) =>
        new Node("Table", new SpriteView($"{sheet}#table") { SortingOrder = 20 }).At(TablePlace.X, TablePlace.Y).Scaled(TableScale);

    /// <summary>A burst of little stars, whose parent follows a bone of the boy.</summary>
    public static Node Stars(Rig rig, string name, out Particles stars) => new(name,
        new BoneFollower { Rig = rig, Bone = "hair", FollowsAngle = false },
        new Node("Stars", new Particles("kit/effects#little-star")
        {
            Colors = [Ramp.Gold.Light, Ramp.Gold.Base, Color.White],
            Burst = 24,
            Speed = (2, 6),
            Drag = 3,
            Radius = 1.5f,
            Lifetime = (0.6f, 1.1f),
            Scale = (0.6f, 1.2f),
            EndScale = 0.2f,
            Spin = (-180, 180),
            PlayOnEnable = false,
            SortingOrder = 60,
        }.As(out stars)));

    /// <summary>A step's node, hidden and off to the right, with the one-tool guard over its tools.</summary>
    public static Node Step(string name, Component step, ManageMultiTouch guard, IEnumerable<Node> parts) =>
        new Node(name, step, guard).WithAll(parts).At(Offstage, 0).Hidden();

    /// <summary>A node on his face's bone, so that what lies on his hair moves with his head.</summary>
    public static Node OnHead(string name, Rig rig, IEnumerable<Node> parts) =>
        new Node(name, new BoneFollower { Rig = rig, Bone = "face", FollowsAngle = false }).WithAll(parts);

    /// <summary>The shower head, resting on the right of the table, with its water and steam.</summary>
    public static Node ShowerHead(out Shower shower)
    {
        var water = new Particles($"{Sheet}#drop")
        {
            Rate = 40,
            Loop = true,
            Speed = (4, 6),
            Direction = (255, 285),
            Gravity = 6,
            Lifetime = (0.5f, 0.8f),
            Scale = (0.6f, 1),
            Area = new Vector2(1.2f, 0.1f),
            PlayOnEnable = false,
            SortingOrder = 45,
        };
        var steam = new Particles($"{Sheet}#steam")
        {
            Rate = 6,
            Loop = true,
            Speed = (0.3f, 0.8f),
            Direction = (60, 120),
            Lifetime = (1, 1.6f),
            Scale = (0.8f, 1.4f),
            PlayOnEnable = false,
            SortingOrder = 44,
        };
        // The water falls from the holes under the dome, about a unit and a half down.
        var rain = new Node("WaterCollider", new BoxCollider(2, 3.2f) { IsTrigger = true, TakesPointer = false }, new WaterCollider()).At(0, -1.3f);
        var node = new Node("Shower",
            new SpriteView($"{Sheet}#shower") { SortingOrder = 46 },
            new BoxCollider(2.2f, 3.6f) { IsTrigger = true },
            new Node("Water", water).At(0, 0.25f),
            new Node("Steam", steam).At(0, -0.5f),
            rain).At(2.3f, TableTop + 1.2f).Scaled(ToolScale);
        shower = new Shower { waterStart = "salon/water", showerHold = "salon/shower-hold", waterParticle = water, smokeParticle = steam, rainCollider = rain };
        node.With(shower);
        return node;
    }

    /// <summary>Dresses each jar of a row of choices with its lid, which opens while the jar is chosen.</summary>
    public static Action<Node, int> Lids(string sheet, Func<Node, Toggle, LidJar> jar) => (item, k) =>
    {
        var lid = new Node("Lid", new Image($"{sheet}#lid-{k}")).At(0, 62).Sized(110, 40);
        item.Add(lid);
        var toggle = item.Get<Toggle>();
        var made = jar(lid, toggle);
        item.With(made);
        var choose = toggle.Changed;
        toggle.Changed = on =>
        {
            made.Changed(on);
            choose?.Invoke(on);
        };
    };

    /// <summary>Three choices in a row at the front of the table, the middle one chosen at first unless another is named.</summary>
    public static Node Choices(string name, Func<int, Sprite> picture, Action<int> choose, out UiGroup group, Action<Node, int>? dress = null, int chosen = 1)
    {
        var row = Ui.Row(40).Named($"{name}s").With(new ToggleGroup());
        for (var k = 0; k < 3; k++)
        {
            var choice = k;
            row.Add(ChoiceItem($"{name}{k}", new Node("Icon", new Image(picture(k))).Sized(110, 150), 170, () => choose(choice)));
            dress?.Invoke(row.Children[k], k);
        }
        row.Children[chosen].Get<Toggle>().SetQuietly(true);
        return new Node($"{name}Canvas", new Canvas { SortingOrder = 30 }, new UiGroup().As(out group), row.Anchored(Anchor.Bottom).At(0, 130));
    }

    /// <summary>One choice of a row on the table: its picture on a plate, and the ring that marks it while it is chosen.</summary>
    public static Node ChoiceItem(string name, Node face, float size, Action choose, ToggleGroup? group = null) =>
        Choice(name, size, choose, group, new Node("Plate", new Image("salon/strip#item-bg") { TakesPointer = true }).Stretched(), face);

    public static Node Choice(string name, float size, Action choose, ToggleGroup? group, params Node[] look)
    {
        var ring = new Node("Ring", new Image("salon/strip#item-on")).Stretched().Hidden();
        return new Node(name, new Toggle(on => { if (on) choose(); }) { Mark = ring, Group = group }).WithAll(look).With(ring).Sized(size, size);
    }
}

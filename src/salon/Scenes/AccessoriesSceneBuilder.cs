/*
 * Builds the room's nodes in the order they need each other: the boy and his rig, the strip, the
 * sparkles and the touch guard, then the four drag items, and last the room and its strip logic.
 * The guard reaches the drag items through its list and the strip through the shelf group, so one
 * call can shut off all but the held item. The section that holds them starts hidden, with the boy
 * outside it.
 */
namespace GlamTowne;

/// <summary>The accessories room: caps, glasses, watches and bags, which a finger can pull off the boy again.</summary>
static class AccessoriesSceneBuilder
{
    public static IEnumerable<Node> Build()
    {
        WardrobeScene.Expect();
        var boy = SalonParts.Boy(out var rigBoy, out var outfit, WardrobeScene.FullLength).At(WardrobeScene.FacePlace.X, WardrobeScene.FacePlace.Y);
        var rig = boy.Child("Boy")!.Get<Rig>();
        var strip = WardrobeScene.Strip(["caps", "glasses", "watches", "bags"], out var parts);
        var effect = SalonParts.Sparkle(rig, "hair", out var sparkles);
        var watchEffect = SalonParts.Sparkle(rig, "righthand_palm", out var watchSparkles);
        watchSparkles.Colors = [Color.White, Ramp.Sky.Light];
        var shelf = new UiGroup();
        var guard = new ManageMultiTouch { canvas = shelf };
        // The order matters: WardrobeRoom fills AccItems by place, 0 cap, 1 glasses, 2 watch, 3
        // bag.
        var drags = new (string Name, string Bone, DragAccesories.AccesoriesType Kind, Vector2 Size)[]
        {
            ("CapItem", "roundcap", DragAccesories.AccesoriesType.kCap, new(2.2f, 1.2f)),
            ("GlassItem", "eyeball", DragAccesories.AccesoriesType.kGlass, new(1.6f, 0.6f)),
            ("WatchItem", "righthand_palm", DragAccesories.AccesoriesType.kWatch, new(0.7f, 0.7f)),
            ("BagItem", "bag", DragAccesories.AccesoriesType.kBag, new(1.2f, 1.2f)),
        };
        // ToList builds the nodes once. The guard, the room and the section must share the same
        // ones, and a lazy query would make new ones at each pass.
        var items = drags.Select(drag =>
        {
            var picture = new SpriteView { SortingOrder = 40, Enabled = false };
            // BoneFollower leaves the angle to BoneFollowerRotation, so both must name the same
            // bone.
            return new Node(drag.Name, picture, new BoxCollider(drag.Size), new BoneFollower { Rig = rig, Bone = drag.Bone, FollowsAngle = false },
                new BoneFollowerRotation { SkeletonRenderer = rig, boneName = drag.Bone },
                SalonParts.Poof(out var poof),
                new DragAccesories { poof = "salon/poof", boyOutfit = outfit, currentAccesoriesType = drag.Kind, multiTouch = guard, picture = picture, poofEffect = poof })
                .Scaled(0.5f);
        }).ToList();
        guard.items = items;
        var room = new Accessories
        {
            sparcleEffect = "salon/sparkle",
            rigBoy = rigBoy,
            boyOutfit = outfit,
            itemChangeEffect = sparkles,
            watchChangeEffect = watchSparkles,
            AccItems = [.. items.Select(item => item.Get<SpriteView>())],
        };
        var wardrobe = new AccessoriesItem { accessories = room, parts = parts };
        return
        [
            .. SalonParts.RoomNodes("salon/interiors#accessories"),
            boy,
            new Node("AccessoriesSection", room, wardrobe, guard, strip.With(shelf), effect, watchEffect)
                .WithAll(items).Hidden(),
        ];
    }
}

/*
 * Assembles the dress-up room around one boy whose rig and outfit are shared by the room's logic,
 * the sparkles and the tap zones. The boy and the strip come first, since the components made
 * after them take their rig, outfit and panels. The logic, strip, sparkles and zones sit together
 * under DressUpSection, which starts hidden, while the boy stands outside it.
 */
namespace GlamTowne;

/// <summary>The dress-up room: the boy at full length, and the strip of tops, bottoms, suits and shoes.</summary>
static class DressupSceneBuilder
{
    public static IEnumerable<Node> Build()
    {
        WardrobeScene.Expect();
        var boy = SalonParts.Boy(out var rigBoy, out var outfit, WardrobeScene.FullLength).At(WardrobeScene.FacePlace.X, WardrobeScene.FacePlace.Y);
        var rig = boy.Child("Boy")!.Get<Rig>();
        var strip = WardrobeScene.Strip(["tops", "bottoms", "suits", "shoes"], out var parts);
        var panels = parts.Panels;
        var effect = SalonParts.Sparkle(rig, "shirt", out var sparkles);
        var room = new DressUp { sparcleEffect = "salon/sparkle", rigBoy = rigBoy, boyOutfit = outfit, itemChangeEffect = sparkles };
        var wardrobe = new ClothItem { dressUp = room, parts = parts };
        // Panel is an index into the strip's panels, in the order of the names given to
        // WardrobeScene.Strip: "shoes" is fourth, so 3. Reorder the two together, or a tap on one
        // garment gets another's panel.
        var zones = new (string Bone, TapCloth.AccesoriesType Kind, int Panel, Vector2 Size)[]
        {
            ("shirt", TapCloth.AccesoriesType.kTop, 0, new(1.6f, 1.5f)), ("pant", TapCloth.AccesoriesType.kBottom, 1, new(1.4f, 1.2f)),
            ("superhero", TapCloth.AccesoriesType.kDress, 2, new(1.8f, 2.4f)), ("shoes", TapCloth.AccesoriesType.kShoe, 3, new(1.6f, 0.6f)),
        };
        var taps = zones.Select(zone => new Node($"Tap_{zone.Kind}",
            new BoxCollider(zone.Size), new BoneFollower { Rig = rig, Bone = zone.Bone, FollowsAngle = false },
            new BoneFollowerRotation { SkeletonRenderer = rig, boneName = zone.Bone },
            SalonParts.Poof(out var poof),
            new TapCloth { poof = "salon/poof", boyOutfit = outfit, selfContent = panels[zone.Panel], currentClothType = zone.Kind, poofEffect = poof }));
        return
        [
            .. SalonParts.RoomNodes("salon/interiors#dressup"),
            boy,
            new Node("DressUpSection", room, wardrobe, strip, effect).WithAll(taps).Hidden(),
        ];
    }
}

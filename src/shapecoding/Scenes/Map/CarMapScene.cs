/*
 * Builds the node tree of the car version's map. Build lets MapSet make what the two maps share,
 * then adds a broken car whose repair pieces start hidden and a finished car that starts hidden
 * too, and hands both to LevelSelectv2_Controller. The same node objects go into the tree and into
 * the controller, so what the controller changes is what the scene shows. MapSet.Assemble comes
 * last, because it parents the props, the walker and the vehicle.
 */
namespace CodingGame;

/// <summary>The coast road with the car's landing pad.</summary>
static class CarMapScene
{
    /// <summary>
    /// Applied to both the wreck and the finished car, which stand on the same pad, so change it
    /// for the two together.
    /// </summary>
    const float CarScale = 0.88f;

    /// <summary>Where on the car each of the six large pieces sits.</summary>
    static readonly Vector2[] PiecePlaces = [new(0, 60), new(220, 130), new(40, 230), new(0, 130), new(-130, 190), new(-135, 340)];

    public static IEnumerable<Node> Build()
    {
        // Integer division groups the levels: level 1 gives index 0 and rests at (0, 60), level
        // LevelsPerPiece + 1 gives index 1. A level past six groups would run off the array.
        var set = new MapSet(GameVersion.Car, [new(-290, -10), new(310, 40), new(-220, 170)],
            level => PiecePlaces[(level - 1) / LevelMap.LevelsPerPiece]);
        var body = Art.Of("car#broken");
        var (oil, crates, shards) = (Art.Of("car#oil"), Art.Of("car#crates"), Art.Of("car#shards"));
        var (wheels, lights, windscreen, wings, rotor) = (Piece("wheels"), Piece("lights"), Piece("windscreen"), Piece("wings"), Piece("rotor"));
        var glints = new Node("Glints", Art.Of("car#glints"), Effects.Twinkles(480, 160, 3).At(0, 150)).Hidden();
        var preview = new Action_OnLocked { lock_popup = set.Lock, item_sprite = Art.Centred("car#whole") };
        var wreck = new Node("Wreck", oil, crates, shards, rotor, windscreen, body, wheels, lights, wings, glints,
            new Node("Unfinished", new Blocker(), preview).Sized(540, 260).At(0, 130)).Scaled(CarScale);

        // FinishedCar runs inside this initializer and sets car, so the lines that use car have to
        // come after it.
        var map = new LevelSelectv2_Controller(set.Props)
        {
            car_parent_anim = new ClipPlayer(new Clip("Part_Added", 0.7).Squash((0, 1), (0.1, 1.06, 0.88), (0.7, 1, Ease.OutElastic))) { Enabled = false },
            damaged_car = wreck,
            oil = oil,
            car_body = body.Get<SpriteView>(),
            fixed_car_body = Art.Address("car#body"),
            damaged_car_parts = [crates, shards],
            attached_car_parts = [wheels, lights, windscreen, glints, wings, rotor],
            complete_car_anim = FinishedCar(out var car),
        };
        var walker = new CapZ_Map2_Walk { walking_spots = set.WalkingSpots, capZ_skel = set.Props.CZ };
        // Garage holds the Part_Added player and the wreck only, so its squash does not touch the
        // finished car beside it.
        var vehicle = new Node("Car", new Node("Garage", map.car_parent_anim, wreck), car.Node);
        return set.Assemble(map, walker, new Node("Pad", Art.Of("car#pad")), vehicle, TestPanels.ForCar(car));
    }

    static Node Piece(string name) => Art.Of($"car#{name}", 0, new FadeIn()).Hidden();

    /// <summary>
    /// Returns just the clip player; the caller reaches the finished car's node through the out
    /// controller. That controller is created first because the clip events bind to its methods.
    /// </summary>
    static ClipPlayer FinishedCar(out Car_Controller car)
    {
        car = new Car_Controller
        {
            car_start = ["shapecoding/car-start"],
            car_fly = ["shapecoding/car-fly"],
            car_land = ["shapecoding/car-land"],
            car_landed = ["shapecoding/car-landed"],
            car_blades_spinning = ["shapecoding/blades"],
        };
        var events = new TurnOff_Obj();
        // Landing starts 1700 left of the pad, at x 310 - 1700 = -1390, outside the picture's edge
        // at -1280. Touchdown is at 1.3, where the sound and the squash meet.
        var clips = new ClipPlayer(
            FlyOff("Fly_Car", car).Event(4.2, events.Show_WellDone),
            FlyOff("Fly_Car_1", car).Event(4.2, events.DisableBlocker),
            new Clip("Land_Car", 1.5).Move((0, -1700, 620), (0.9, -60, 170), (1.3, 0, 0, Ease.InQuad)).Turn((0, -10), (0.9, 8), (1.3, 0))
                .Squash((1.28, 1), (1.38, 1.06, 0.9), (1.5, 1))
                .Event(0, car.Play_CarLand).Event(1.3, car.Play_CarLanded).Event(1.5, events.Car_hasLanded))
        {
            StartsWith = null,
        };
        Vehicles.FlyingCar(Bixo.Create("wave").At(-6, 120).Scaled(0.66f)).Named("FinishedCar").Scaled(CarScale)
            .With(car, events, clips, new Node("ParkedCar", new Blocker()).Sized(580, 380).At(0, 190)).Hidden();
        return clips;
    }

    /// <summary>
    /// Shared by both departures, which differ only in their event at 4.2. By second 4 the car is
    /// at x 310 + 1700 = 2010, well past the right edge at 1280.
    /// </summary>
    static Clip FlyOff(string name, Car_Controller car) => new Clip(name, 4.2)
        .Move((1.1, 0, 0), (2.1, -30, 190), (2.5, -130, 210), (4, 1700, 760, Ease.InCubic)).Turn((1.1, 0), (2.1, -4), (2.6, 10), (4, 16))
        .Squash((0, 1), (0.2, 1.04, 0.94), (0.4, 1), (0.6, 1.04, 0.94), (0.8, 1), (1.1, 1.07, 0.9), (1.5, 1))
        .Event(0, car.Play_CarStart).Event(1, car.Play_BladesSpinning).Event(2.4, car.Play_CarFly);
}

namespace CodingGame;

/// <summary>The finished car. Its start counts every level as won, so its node must stay hidden until they are.</summary>
public sealed class Car_Controller : Component
{
    int option;
    bool sw;

    // Each list holds the takes of one sound; a developer can switch between them.
    public required Sound[] car_start { get; init; }
    public required Sound[] car_fly { get; init; }
    public required Sound[] car_land { get; init; }
    public required Sound[] car_landed { get; init; }
    public required Sound[] car_blades_spinning { get; init; }
    public Label? option_txt { get; set; }

    public void Play_CarStart() => Play(car_start);

    public void Play_CarFly() => Play(car_fly);

    public void Play_CarLand() => Play(car_land);

    public void Play_CarLanded() => Play(car_landed);

    public void Play_BladesSpinning() => Play(car_blades_spinning);

    /// <summary>A developer's aid: flies the car off and lands it, in turn.</summary>
    public void Play_Anim()
    {
        var anim = Node.Get<ClipPlayer>();
        Node.Show();
        anim.Enabled = true;
        anim.Play(sw ? "Land_Car" : "Fly_Car");
        sw = !sw;
    }

    public void SwitchOption()
    {
        option_txt?.Text = option == 0 ? "1" : "0";
        option = 1;
    }

    protected override void OnStarted() => Store.SetInt(GameVersion.Car.levels_key, GameVersion.Levels);

    protected override void OnPressed(Pointer pointer) => LevelSelectv2_Controller.instance?.Relaunch_Car();

    void Play(Sound[] takes) => MenuSound_Controller.Current.PlayAudio_OneShot(takes[Math.Min(option, takes.Length - 1)]);
}

/*
 * Carries the child's choice of mould from one station to the next through the kitchen's
 * mould_shape. ShapeSelected stores the shape's name there and then reports the station complete.
 * When the pouring station is enabled it looks that name up in GummyArt.Shapes, and the index
 * found picks the mould, the batter's picture and its placement. The name is the only link between
 * the two stations, so it must be stored before the pouring station comes on.
 */
namespace Whisko_Gummy;

/// <summary>The third station: four moulds, each shown by the flavour's gummy of that shape; a tap picks one.</summary>
public sealed class Shape_Selection : Component
{
    /// <summary>
    /// The row number is what a button passes to ShapeSelected: 1 stores "Bear" and speaks "BEAR".
    /// A Shape that is not in GummyArt.Shapes would leave the pouring station without a mould.
    /// </summary>
    static readonly (string Shape, string Voice)[] Choices = [("Fruit", "FRUIT_SLICE"), ("Bear", "BEAR"), ("Burger", "BURGER"), ("Cola", "COLA")];

    public required Node[] buttons { get; init; }
    public required Image cola_img { get; init; }
    public required Image bear_img { get; init; }
    public required Image fruit_img { get; init; }
    public required Image burger_img { get; init; }
    public Sound? button_pressed { get; init; }

    protected override void OnStarted()
    {
        if (GameManager_Gummy.instance?.flavour_data is not { } gummies) return;
        cola_img.Sprite = gummies.cola;
        bear_img.Sprite = gummies.bear;
        fruit_img.Sprite = gummies.fruit;
        burger_img.Sprite = gummies.burger;
    }

    public void ShapeSelected(int x)
    {
        Log.Info("HIT");
        SoundManager.instance?.animation_audioSource.PlayOneShot(button_pressed);
        CZ_Hint_Controller.instance?.Force_ThumbsUp();
        // Off before the choice is stored, so a second tap cannot choose again; EnableButtons
        // turns them back on.
        SetButtons(false);
        if (x < 0 || x >= Choices.Length || GameManager_Gummy.instance is not { } kitchen) return;
        kitchen.mould_shape = Choices[x].Shape;
        SoundManager.instance?.LocalizeAudioOneShot(Choices[x].Voice);
        kitchen.Set3_Complete();
    }

    /// <summary>The choice is offered again, as when the child comes back from the pouring.</summary>
    public void EnableButtons() => SetButtons(true);

    void SetButtons(bool on)
    {
        foreach (var button in buttons)
        {
            if (button.Find<Button>() is { } ui) ui.Interactable = on;
        }
    }

    public void Show_Set4() => GameManager_Gummy.instance?.Show_Set4();
}

/// <summary>The fourth station: the chosen mould waits, and the flavour's liquid is poured into it.</summary>
public sealed class Set4_Controller : Component
{
    /// <summary>
    /// Row order follows GummyArt.Shapes, as do moulds and batter_shape, because one index reads
    /// all of them: index 2 puts the batter at (0.03, 0.92) with scale 0.75 by 0.81.
    /// </summary>
    static readonly (Vector3 At, Vector2 Scale)[] Batters =
    [
        (new(0.16f, 0.88f, 0), new(0.62f, 0.62f)), (new(0.059f, 1.22f, 0), new(0.57f, 0.57f)),
        (new(0.03f, 0.92f, 0), new(0.75f, 0.81f)), (new(0, 1.1f, 0), new(0.57f, 0.57f)),
    ];

    public required SpriteView batter { get; init; }
    public required Node[] moulds { get; init; }
    public required Sprite[] batter_shape { get; init; }
    public Particles[] batter_Particles { get; init; } = [];

    protected override void OnEnabled()
    {
        // The station can be enabled again with another shape, so the mould shown last time has to
        // go first.
        foreach (var mould in moulds) mould.Hide();
        var index = Array.IndexOf(GummyArt.Shapes, GameManager_Gummy.instance?.mould_shape);
        // An unset or unknown shape gives -1: no mould shows and the batter keeps its last look.
        if (index < 0) return;
        moulds[index].Show();
        batter.Sprite = batter_shape[index];
        batter.Node.LocalPosition = Batters[index].At;
        batter.Node.LocalScale = new Vector3(Batters[index].Scale, 1);
    }

    public void PlayParticles()
    {
        foreach (var effect in batter_Particles) effect.Play();
    }

    public void StopParticles()
    {
        foreach (var effect in batter_Particles) effect.Stop();
    }
}

namespace Whisko_Pancake;

/// <summary>
/// The pancake kitchen: the phase that the drags test, the ingredient count, the flavour's records, the frying stage's
/// parts, the cross-fade from the stove to the decoration table, and the entries for a finished decoration and for eating.
/// Much of the timing lives in the scene's clips, whose events call the operations here.
/// </summary>
public sealed partial class GameManager_Pancake : SiblingKitchen
{
    public const string PancakeFlipping = "PANCAKE_FLIPPING";

    public static new GameManager_Pancake? instance => SiblingKitchen.instance as GameManager_Pancake;

    public static new GameManager_Pancake Current =>
        instance ?? throw new InvalidOperationException("There is no GameManager_Pancake on the stage.");

    public static readonly KitchenProfile PancakeProfile = KitchenProfile.Pancake;

    public override KitchenProfile Profile => PancakeProfile;

    public Pancake_Ingredient_Data? pancake_data { get; private set; }
    public required Node frying_bowl { get; init; }
    public required Node pan { get; init; }
    public required Node fryingSet { get; init; }
    public required Node pancake { get; init; }
    public required Node pan_bottom { get; init; }
    public required Node butter { get; init; }
    public required Node butter_child { get; init; }

    /// <summary>The ingredient station, which slides back in when the child goes back to the flavours.</summary>
    public required ClipPlayer set1 { get; init; }

    public ClipPlayer frying_anim => fryingSet.Get<ClipPlayer>();
    public required Node slider { get; init; }
    public Pancake_Timer p_timer => slider.Get<Pancake_Timer>();
    public required int applicator_no { get; init; }
    public int applicators_hit { get; private set; }

    public Node? pancake_stacks => table?.Stack;

    protected override bool LoadDishRecord(TWAssetBundleManager bundles, string name) =>
        (pancake_data = bundles.LoadAsset<Pancake_Ingredient_Data>(WhiskoGame, FlavourBundle, name)) is not null;

    protected override void FlavourRecordsLoaded()
    {
        SetupSprites();
        bowl_script.SetBatterSprite();
        // The crumb first shows at the first bite, in the middle of the play: made now, on other threads, it does not stall it.
        Sprite.Prepare([CrumbLook.Picture], MathF.Max(PancakeScene.PancakeSide.X, PancakeScene.PancakeSide.Y) * SiblingArt.PixelsPerUnit());
    }

    (Sprite Picture, Color Tint) CrumbLook => PancakeArt.Crumb(batter_Name, (batter_data as Cake_Data)?.batterColor ?? Color.White);

    protected override Template? ExtraIngredient(Ingredient_Data data) => data.ingredient_pancake;

    public override void AfterMixing() => BeginFrying();

    public override void ForgetStage()
    {
        Pancake_Controller.Forget();
        Pancake_Timer.Forget();
    }

    public override void DressPlate(Decoration_Swap decoration)
    {
        var side = batter_Name == "normal" ? null : pancake_data?.pancake_side;
        var (crumb, tint) = CrumbLook;
        foreach (var view in decoration.pancakes_sprite)
        {
            if (side is not null) view.Sprite = side;
            if (view.Node.FindChild(PancakeScene.Crumb)?.Get<SpriteView>() is { } inside) (inside.Sprite, inside.Color) = (crumb, tint);
        }
    }

    public void GoBack()
    {
        set1.Play(SelectFlavour.SlideInBack);
        ingredient_canvas.Get<ClipPlayer>().Enabled = true;
        ingredient_canvas.Show();
    }

    public void PlayCompliment(int x)
    {
        if (Localize_Controller.IsEnglish && x >= 0 && x < compliment.Length) SoundManager.instance?.hints_audioSource.PlayOneShot(compliment[x]);
    }

    public void ScreenFade() => Run(FadeToTable());

    IEnumerable<Wait> FadeToTable()
    {
        bowl.Hide();
        scene2?.Show();
        pancake_stacks?.Show();
        frying_bowl.Hide();
        p_timer.Node.Hide();
        UIButtons_Controller.instance?.back_button.Hide();
        foreach (var wait in CrossFade(camera1, camera2)) yield return wait;
        foreach (var wait in DecorationMenusIn(slideToppings: true)) yield return wait;
    }
}

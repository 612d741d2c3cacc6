namespace Whisko_Kitchens;

/// <summary>
/// The decoration table: item buttons swap a dressing of the plate (cloth, syrup, cream, knife, fork) through a short
/// animation, or arm the plate so that a tap drops a fruit or a powder on it. Every fourth thing done while the chef is
/// away brings him back with a compliment. A season adds its own decorations and stickers.
/// </summary>
public sealed class Decoration_Swap : Sole<Decoration_Swap>
{
    public const string ClothExit = "cloth_ExitRight", SyrupSwitch = "Syrup_Switch", WhipExit = "whip_ExitRight", CreamExit = "cream_ExitRight",
        SwapKnife = "Swap_Knife", SwapFork = "Swap_Fork", Sparkling = "sparkling_toppings";

    const int ActionsPerCompliment = 4;
    const float ReactionDelay = 0.5f;

    public Node? star_burst { get; init; }
    /// <summary>Where the toppings fall and the bites go: the dish's own, where the kitchen lays one of several.</summary>
    public required Drop_Toppings drop { get; set; }

    public ScratchCard_Effect? eat { get; set; }
    public Collider? eat_zone { get; set; }
    public SpriteView[] pancakes_sprite { get; init; } = [];

    /// <summary>The one plated dish, where the kitchen lays a single one; the gummy's is that of its mould.</summary>
    public SpriteView? waffle { get; set; }

    /// <summary>The finished dishes, one per shape, of which the kitchen shows the chosen one.</summary>
    public Node[] final_gummy { get; init; } = [];

    /// <summary>A sparkle at the heart of the dish, restarted on a syrup that lies on it.</summary>
    public Node? center_Sparkle { get; init; }

    public required SpriteView table_cloth { get; init; }
    public required SpriteView pancake_syrup { get; init; }
    public required SpriteView whipped_cream { get; set; }
    public required SpriteView fork { get; init; }
    public required SpriteView knife { get; init; }
    public Sprite[] cloth_sprites { get; init; } = [];
    public Sprite[] whipped_sprites { get; init; } = [];
    public Sprite[] syrup_sprites { get; init; } = [];

    /// <summary>Syrups that follow the dish's shape, where the kitchen offers shapes.</summary>
    public Sprite[] heart_syrup_sprites { get; init; } = [];

    public Sprite[] square_syrup_sprites { get; init; } = [];
    public Sprite[] circle_syrup_sprites { get; init; } = [];
    /// <summary>Syrups drawn to lie on the dish in each of its shapes.</summary>
    public Sprite[] whipped_fruit_sprites { get; init; } = [];

    public Sprite[] whipped_bear_sprites { get; init; } = [];
    public Sprite[] whipped_burger_sprites { get; init; } = [];
    public Sprite[] whipped_cola_sprites { get; init; } = [];
    public Sprite[] fruits_sprites { get; init; } = [];
    public Sprite[] knife_sprites { get; init; } = [];
    public Sprite[] fork_sprites { get; init; } = [];
    public Sprite[] powder_sprites { get; init; } = [];
    public Image?[] whipped_bubbles { get; init; } = [];
    public Image?[] syrup_bubbles { get; init; } = [];
    public Image?[] fruits_bubbles { get; init; } = [];
    public Image?[] knife_bubbles { get; init; } = [];
    public Image?[] fork_bubbles { get; init; } = [];
    public Image?[] powder_bubbles { get; init; } = [];
    public Node[] candy_decorations { get; init; } = [];
    public Node[] christmas_decorations { get; init; } = [];
    public Node[] halloween_decorations { get; init; } = [];
    public Node[] easter_decorations { get; init; } = [];
    public Node[] summer_decorations { get; init; } = [];
    public Node[] halloween_stickers { get; init; } = [];
    public Node[] christmas_stickers { get; init; } = [];
    public Node[] easter_stickers { get; init; } = [];
    public Node[] summer_stickers { get; init; } = [];
    public Node[] candy_stickers { get; init; } = [];
    public Sprite? selected_bubble { get; init; }
    public Sprite? normal_bubble { get; init; }
    public required Collider drop_zone { get; set; }
    public Sprite? drop_sprite { get; private set; }
    public required Node trash_UI { get; init; }
    public required ClipPlayer knife_animator { get; init; }
    public required ClipPlayer fork_animator { get; init; }
    public ClipPlayer? fork_sparks { get; init; }
    public ClipPlayer? knife_sparks { get; init; }
    public Sound[] capZ_delicious_vo { get; init; } = [];
    public Sound[] capZ_cutlery_vo { get; init; } = [];
    public Sound?[] fruit_vo { get; init; } = [];
    public Sound?[] syrup_vo { get; init; } = [];
    public ClipPlayer toppings_anim => Node.Get<ClipPlayer>();

    /// <summary>The pending swap: what the next swap event puts on which renderer.</summary>
    public Sprite? current_sprite { get; private set; }

    public SpriteView? current_renderer { get; private set; }
    public int drop_item { get; private set; }
    public int tap_count { get; private set; }
    public int current_index { get; private set; } = -1;
    public int current_cloth { get; private set; } = -1;
    public int current_knife { get; private set; } = -1;
    public int current_fork { get; private set; } = -1;
    public int current_whipped { get; private set; } = -1;
    public int current_syrup { get; private set; } = -1;
    public bool first_knife { get; private set; } = true;
    public bool first_fork { get; private set; } = true;

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    protected override void OnStarted()
    {
        drop_item = tap_count = 0;
        current_index = current_cloth = current_knife = current_fork = current_whipped = current_syrup = -1;
        first_knife = first_fork = true;
        ThemeDecorations();
        SiblingKitchen.instance?.DressPlate(this);
    }

    void ThemeDecorations()
    {
        (string Theme, Node[] Decorations, Node[] Stickers)[] seasons =
        [
            (ThemeManager.kChristmasTheme, christmas_decorations, christmas_stickers),
            (ThemeManager.kHalloweenTheme, halloween_decorations, halloween_stickers),
            (ThemeManager.kEasterTheme, easter_decorations, easter_stickers),
            (ThemeManager.kSummerTheme, summer_decorations, summer_stickers),
            (ThemeManager.kCandyTheme, candy_decorations, candy_stickers),
        ];
        foreach (var (theme, decorations, stickers) in seasons)
        {
            if (ThemeManager.GetCurrentTheme() != theme) continue;
            foreach (var item in decorations.Concat(stickers)) item.Show();
            return;
        }
    }

    /// <summary>Dresses the table for the season again; the name it is given decides nothing.</summary>
    public void TesterFestival(string x) => ThemeDecorations();

    public void SwitchCloth(int x)
    {
        if (x == current_cloth) return;
        Tapped(1);
        toppings_anim.Stop();
        toppings_anim.Play(ClothExit, 0);
        Pending(table_cloth, cloth_sprites, x);
        current_cloth = x;
        if (SiblingKitchen.CurrentProfile.DressingClosesDropZone) DisableDropZone();
    }

    public void SwitchSyrup(int x)
    {
        if (x == current_syrup) return;
        SoundManager.instance?.PlayIngredientAudio_Syrup(At(syrup_vo, x));
        Tapped(0);
        toppings_anim.Stop();
        toppings_anim.Play(SyrupSwitch, 0);
        Restart(star_burst);
        // A dish made in a shape takes the syrup of its shape; a shape of no known name keeps what was pending.
        if (SyrupsOf(SiblingKitchen.instance?.DishShape) is { } syrups) Pending(pancake_syrup, syrups, x);
        current_syrup = x;
        if (SiblingKitchen.CurrentProfile.DressingClosesDropZone) DisableDropZone();
        Select(syrup_bubbles, x);
    }

    Sprite[]? SyrupsOf(string? shape) => shape switch
    {
        null => syrup_sprites,
        "heart" => heart_syrup_sprites,
        "square" => square_syrup_sprites,
        "circle" => circle_syrup_sprites,
        _ => null,
    };

    public void SwitchWhipped(int x)
    {
        if (SiblingKitchen.CurrentProfile.SyrupsOnTheDish) SyrupOnTheDish(x);
        else SwitchCreamy(x, WhipExit);
    }

    // The syrup is poured straight onto the dish, drawn for its shape, with no animation to wait for.
    void SyrupOnTheDish(int x)
    {
        if (x == current_whipped) return;
        current_index = x;
        Tapped(0);
        whipped_cream.Node.Show();
        Restart(center_Sparkle);
        if (At(syrup_vo, x) is { } name && Localize_Controller.IsEnglish) SoundManager.instance?.PlayIngredientAudioOneShot(name);
        var syrups = SiblingKitchen.instance?.DishShape switch
        {
            "Fruit" => whipped_fruit_sprites,
            "Bear" => whipped_bear_sprites,
            "Burger" => whipped_burger_sprites,
            "Cola" => whipped_cola_sprites,
            _ => [],
        };
        Pending(whipped_cream, syrups, x);
        current_whipped = x;
        SwitchSprite();
        Select(whipped_bubbles, x);
    }

    public void SwitchCream(int x) => SwitchCreamy(x, CreamExit);

    // Whipped cream and cream are one choice, shown by two animations.
    void SwitchCreamy(int x, string animation)
    {
        if (x == current_whipped) return;
        Tapped(0);
        toppings_anim.Play(animation, 0);
        Restart(star_burst);
        Pending(whipped_cream, whipped_sprites, x);
        current_whipped = x;
        if (SiblingKitchen.CurrentProfile.DressingClosesDropZone) DisableDropZone();
        Select(whipped_bubbles, x);
    }

    public void SwitchKnife(int x) =>
        (first_knife, current_knife) = SwitchCutlery("KNIFE", first_knife, current_knife, x, knife_animator, SwapKnife, knife_sparks, knife, knife_sprites, knife_bubbles);

    public void SwitchFork(int x) =>
        (first_fork, current_fork) = SwitchCutlery("FORK", first_fork, current_fork, x, fork_animator, SwapFork, fork_sparks, fork, fork_sprites, fork_bubbles);

    /// <summary>A knife or fork picked: named the first time, swapped in unless it is the one on the plate already.</summary>
    (bool First, int Current) SwitchCutlery(string name, bool first, int current, int x, ClipPlayer animator, string swap,
        ClipPlayer? sparks, SpriteView piece, Sprite[] sprites, Image?[] bubbles)
    {
        if (first) Localize_Controller.instance?.Play_Localized_IngredientKey(name);
        if (x == current) return (false, current);
        Tapped(1);
        animator.Play(swap, 0);
        sparks?.Play(Sparkling, 0);
        Pending(piece, sprites, x);
        Select(bubbles, x);
        return (false, x);
    }

    // A choice waits for its animation's swap event; one still waiting from another choice is put on at once, so that
    // two quick choices in different places both show.
    void Pending(SpriteView renderer, Sprite[] sprites, int x)
    {
        if (current_renderer is not null && current_renderer != renderer) SwitchSprite();
        current_renderer = renderer;
        current_sprite = At(sprites, x);
    }

    public void SwitchSprite()
    {
        if (current_renderer is null) return;
        current_renderer.Sprite = current_sprite;
        current_renderer = null;
    }

    public void EnableDropZone(int x)
    {
        drop_item = 0;
        drop_zone.Enabled = true;
        trash_UI.Show();
        drop_sprite = At(fruits_sprites, x);
        if (At(fruit_vo, x) is { } name)
        {
            // A kitchen whose names cut the chef short says them only in English.
            if (!SiblingKitchen.CurrentProfile.OneShotsSilenceChef) SoundManager.instance?.PlayIngredientAudio_Fruits(name);
            else if (Localize_Controller.IsEnglish) SoundManager.instance?.PlayIngredientAudioOneShot(name);
        }
        Select(fruits_bubbles, x);
        drop.DropFruit();
    }

    public void DropTopping(int x)
    {
        drop_item = 1;
        drop_zone.Enabled = true;
        trash_UI.Show();
        drop_sprite = At(powder_sprites, x);
        Select(powder_bubbles, x);
        drop.DropToppings();
    }

    public void DropRandomFruit() => drop.DropFruit();

    /// <summary>The dish is whole again.</summary>
    public void ResetBites() => eat?.ResetBites();

    public void NullDropSprite()
    {
        drop_sprite = null;
        Select(fruits_bubbles, -1);
        Select(powder_bubbles, -1);
    }

    public void DisableDropZone()
    {
        drop_zone.Enabled = false;
        trash_UI.Hide();
    }

    /// <summary>One thing done on the plate; 1 for the cloth or cutlery, 0 for food.</summary>
    public void Tapped(int isCutlery)
    {
        var chef = CZ_Hint_Controller.instance;
        if (chef is null || !chef.CheckCapZ() || chef.capZ_state != SiblingKitchen.CurrentProfile.ChefAwayState) return;
        tap_count++;
        if (tap_count < ActionsPerCompliment) return;
        tap_count = 0;
        SoundManager.instance?.CapZ_Speaks(SiblingKitchen.CurrentProfile.PickPraise(isCutlery == 1 ? capZ_cutlery_vo : capZ_delicious_vo));
        chef.Pop_In();
        After(ReactionDelay, () => CZ_Hint_Controller.instance?.RandomReaction());
    }

    /// <summary>Every fourth drop, where drops are counted on their own: the chef comes back with a compliment if away.</summary>
    public void DroppingTapped()
    {
        var chef = CZ_Hint_Controller.instance;
        if (chef is null || !chef.CheckCapZ() || chef.capZ_state != SiblingKitchen.CurrentProfile.ChefAwayState) return;
        SoundManager.instance?.CapZ_Speaks(SiblingKitchen.CurrentProfile.PickPraise(capZ_delicious_vo));
        chef.Pop_In();
        After(ReactionDelay, () => CZ_Hint_Controller.instance?.RandomReaction());
    }

    void Select(Image?[] bubbles, int x)
    {
        for (var i = 0; i < bubbles.Length; i++)
        {
            if (bubbles[i] is { } bubble) bubble.Sprite = i == x ? selected_bubble : normal_bubble;
        }
    }

    static T? At<T>(T[] items, int x) => x >= 0 && x < items.Length ? items[x] : default;

    static void Restart(Node? effect)
    {
        effect?.Hide();
        effect?.Show();
    }
}

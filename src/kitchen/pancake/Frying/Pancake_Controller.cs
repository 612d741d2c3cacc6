/*
 * Runs the pancake through named clips and tidies up when they end. Pancake_Timer starts the
 * clips: BatterToRaw and RawToCooked as time passes, then a plate clip or Discard once the pancake
 * is taken off. Events inside those clips call back here to show the handle, speak, summon the
 * batter bowl and reset the pancake for the next pour. The count in pancake_no picks the plate
 * clip and decides when to fade to the decoration table.
 */
namespace Whisko_Pancake;

/// <summary>
/// The pancake in the pan: it turns from batter to raw to golden as the timer runs, and its clips take it to the plate
/// (the first, second and third place on it) or throw it away, after which the batter bowl comes back for another.
/// </summary>
public sealed class Pancake_Controller : Sole<Pancake_Controller>
{
    public const string BatterToRaw = "BatterToRaw", RawToCooked = "RawToCooked", Discard = "Pancake_Discard", CookedToBurnt = "CookedToBurnt";
    /// <summary>
    /// Keep this equal to the length of PlateStates: FryingStation builds this many plated pictures
    /// and pairs them with the states by index.
    /// </summary>
    public const int PancakesToPlate = 3;

    public static readonly string[] PlateStates = ["Pancake_Plate", "Pancake_Plate2", "Pancake_Plate3"];

    public required Node main_pancake { get; init; }
    public required Node pancake_handle { get; init; }
    public ClipPlayer pancake_anim => Node.Get<ClipPlayer>();
    public required SpriteView pancake_batter { get; init; }
    public required SpriteView pancake_raw { get; init; }
    public required SpriteView pancake_cooked { get; init; }
    public required SpriteView pancake_burnt { get; init; }
    public required SpriteView[] pancake_plates { get; init; }
    /// <summary>
    /// Pancake_Timer raises this after the plate clip has been chosen. The first good pancake plays
    /// PlateStates[0] while this is 0, and the closing event of that clip already reads 1.
    /// </summary>
    public int pancake_no { get; set; }

    /// <summary>The voice keys of a pancake that came out well, in turn.</summary>
    public string[] happy_Audios { get; init; } = [];

    public int audio_hint_no { get; private set; }
    public int audio_happy_no { get; private set; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    protected override void OnEnabled() => pancake_burnt.Node.Hide();

    protected override void OnStarted()
    {
        pancake_no = audio_hint_no = audio_happy_no = 0;
        pancake_anim.Enabled = false;
        pancake_handle.Show();
        PlayAudioHint();
        // Current throws when there is no pancake kitchen on the stage, so the kitchen must exist
        // first. The normal batter, or a flavour without a record, leaves the sprites as they are.
        var manager = GameManager_Pancake.Current;
        if (manager.batter_Name == "normal" || manager.pancake_data is not { } data) return;
        pancake_batter.Sprite = manager.batter_data?.batter_4;
        pancake_raw.Sprite = data.pancake_raw;
        pancake_cooked.Sprite = data.pancake;
        foreach (var plate in pancake_plates) plate.Sprite = data.pancake;
    }

    public void PlayAudioHint()
    {
        Localize_Controller.instance?.Play_Localized_HintKey(audio_hint_no == 0 ? "FRYING_HINT_1" : "FRYING_HINT_2");
        // Flips between 0 and 1, so the two hints alternate, beginning with FRYING_HINT_1.
        audio_hint_no = 1 - audio_hint_no;
    }

    public void BatterToRaw_Pancake() => PlayState(BatterToRaw);

    public void RawToCooked_Pancake() => PlayState(RawToCooked);

    public void PlayPlatePancakeAnim()
    {
        // After the third plated pancake the number is 3, one past the last state, and nothing is
        // played.
        if (pancake_no >= 0 && pancake_no < PlateStates.Length) PlayState(PlateStates[pancake_no]);
    }

    public void DiscardPancakeAnim() => PlayState(Discard);

    void PlayState(string state)
    {
        // Resets leave the player disabled between pancakes, so it is switched on before the clip
        // is asked for.
        pancake_anim.Enabled = true;
        pancake_anim.Play(state, 0);
    }

    public void GoodPancakeAudio()
    {
        // An empty list leaves here, before the index and the remainder by zero below could throw.
        if (happy_Audios.Length == 0) return;
        Localize_Controller.instance?.Play_Localized_IngredientKey(happy_Audios[audio_happy_no]);
        audio_happy_no = (audio_happy_no + 1) % happy_Audios.Length;
    }

    public void EnableTapHint() => GameManager_Pancake.instance?.EnableFryingHint();

    public void EnablePancakeHandle()
    {
        pancake_handle.Show();
        PanHandle_Controller.isActive = true;
    }

    public void DisablePancakeHandle()
    {
        pancake_handle.Hide();
        PanHandle_Controller.isActive = false;
    }

    public void ResetPancakeTimer() => GameManager_Pancake.instance?.p_timer.ResumeTimer();

    /// <summary>
    /// Undoes what the clips leave behind: plating ends with the pancake moved and at 0.83 of its
    /// size, and BatterToRaw fades the batter to 0.
    /// </summary>
    public void ResetPancake()
    {
        main_pancake.LocalPosition = Vector3.Zero;
        main_pancake.LocalScale = Vector3.One;
        pancake_batter.Node.Show();
        pancake_batter.Alpha = 1;
        pancake_anim.Enabled = false;
        pancake_handle.Hide();
        Node.Hide();
    }

    public void DisablePancakeTimer()
    {
        GameManager_Pancake.instance?.p_timer.DisableObj();
        ResetPancake();
        // At 1 or 2 the plate clip has already called the batter bowl, so nothing more is due. At
        // 3 the frying is over.
        if (pancake_no < PancakesToPlate) return;
        SoundManager.instance?.DisableFryingButterAudio();
        FadeToDecorations();
    }

    /// <summary>
    /// The count is left alone, so the next good pancake takes the same place. The Discard clip has
    /// no bowl event, which is why the bowl is called here.
    /// </summary>
    public void DiscardingPancake()
    {
        GameManager_Pancake.instance?.p_timer.DisableObj();
        pancake_anim.Enabled = false;
        ResetPancake();
        CallBatterBowl();
    }

    public void DisablePancakeAnim() => pancake_anim.Enabled = false;

    public void CallBatterBowl() => GameManager_Pancake.instance?.BatterToPan();

    public void FadeToDecorations()
    {
        GameManager_Pancake.instance?.ScreenFade();
        Node.Hide();
    }
}

/*
 * Switches decoration panels by index: buttons[i] and sub_menus[i] form a pair, so both arrays
 * must keep the same order. ClickedButton moves clicked_button, and Update reads it to bob that
 * tab alone. Names are spoken through DecorationName, which switching does not call.
 */
namespace Whisko_Kitchens;

/// <summary>The tabs of the decoration menu: one panel of items each; the chosen tab bobs.</summary>
public sealed class ToppingsButton_UI : Component
{
    const float Bob = 0.5f, BobHeight = 5;

    public required Image[] buttons { get; init; }
    public required Node[] sub_menus { get; init; }
    public Sound? menu_down { get; init; }

    /// <summary>The name of the first tab, said when the tabs come.</summary>
    public string first_tab { get; init; } = "FROSTING";
    public int clicked_button { get; private set; }
    public bool bounce { get; private set; }

    protected override void OnStarted()
    {
        clicked_button = 0;
        bounce = false;
        DecorationName(first_tab);
    }

    /// <summary>
    /// The old tab returns to zero while clicked_button still points to it, or it would stay at its
    /// last bob height.
    /// </summary>
    public void ClickedButton(int x)
    {
        if (x != clicked_button)
        {
            buttons[clicked_button].Node.LocalPosition = Vector3.Zero;
            buttons[clicked_button].Border = default;
            sub_menus[clicked_button].Hide();
            sub_menus[x].Show();
            buttons[x].Border = Color.White;
            if (sub_menus[x].Find<ClipPlayer>() is { } clips) clips.Enabled = true;
        }
        clicked_button = x;
    }

    /// <summary>
    /// A name held back by the chef's speech is skipped, not queued.
    /// </summary>
    public void DecorationName(string key)
    {
        if (SiblingKitchen.CurrentProfile.DecorationNamesWaitForTheChef && SoundManager.instance is { IsCapZ_Speaking: true }) return;
        Localize_Controller.instance?.Play_Localized_IngredientKey(key);
    }

    public void DisableAnim()
    {
        if (Node.Find<ClipPlayer>() is { } clips) clips.Enabled = false;
    }

    public void MenuSlideAudio()
    {
        if (menu_down is not null) SoundManager.instance?.PlayAnimationAudioOneShot(menu_down);
    }

    /// <summary>
    /// Moves by a fixed step per update, whatever the frame time: from 0 the tab climbs by 0.5 to
    /// 5.5, the first value above 5, then falls to -5.5.
    /// </summary>
    protected override void Update()
    {
        var tab = buttons[clicked_button].Node;
        var y = tab.LocalY + (bounce ? -Bob : Bob);
        tab.LocalY = y;
        if (!bounce && y > BobHeight) bounce = true;
        else if (bounce && y < -BobHeight) bounce = false;
    }
}

/*
 * Drives the controls as a user would, by taps, pulls and key presses, and checks both their state
 * and the callbacks they raise. ShowUi puts the controls on the stage, and the inputs go through
 * the same pointer and keyboard path as in a program, so covering, grouping and focus are tested
 * along with each control. Lists of heard events matter in their order and must hold nothing
 * extra, which shows that quiet changes stay silent.
 */
namespace Quillora.Engine.Tests;

public class ControlTests : UiTest
{
    [Fact]
    public void A_button_answers_only_while_it_is_interactable_and_uncovered()
    {
        int clicks = 0, behind = 0;
        ShowUi(
            new Node("Behind", new Button(() => behind++)).Stretched(),
            new Node("Group", new UiGroup().As(out var group), new Node("Go", new Button(() => clicks++).As(out var button)).Sized(200, 200)),
            Ui.Cover().As(out var cover));

        // The cover lies on top and takes this tap. The next two reach a button that is switched
        // off, by itself or by its group, and it must swallow them: the button behind hears
        // nothing.
        Tap(button.Node);
        cover.Hide();
        button.Interactable = false;
        Tap(button.Node);
        (button.Interactable, group.Interactable) = (true, false);
        Tap(button.Node);
        Assert.Equal((0, 0), (clicks, behind));

        group.Interactable = true;
        Tap(button.Node);
        Assert.Equal((1, 0), (clicks, behind));
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var heard = new List<string>();
        ShowUi(Ui.Row(20, new ToggleGroup(),
            Ui.Checkbox("en", on => heard.Add($"en {on}")).As(out var english),
            Ui.Checkbox("de", on => heard.Add($"de {on}")).As(out var german)));
        // Set quietly, so no "en True" is expected in the list.
        english.Get<Toggle>().SetQuietly(true);

        Tap(german);
        // A tap on the toggle that is already on must neither turn it off nor call back again.
        Tap(german);

        Assert.Equal(["en False", "de True"], heard);
        Assert.Equal((false, true), (english.Child("Mark").IsActive, german.Child("Mark").IsActive));
    }

    [Fact]
    public void A_toggle_on_another_branch_can_join_a_group_and_leave_it()
    {
        var heard = new List<string>();
        ShowUi(
            Ui.Row(20, new ToggleGroup(), Ui.Checkbox("Cap", on => heard.Add($"cap {on}")).As(out var cap)).As(out var caps),
            Ui.Row(20, new ToggleGroup(), Ui.Checkbox("Watch", on => heard.Add($"watch {on}")).As(out var watch)).At(0, -200));
        var (capToggle, watchToggle) = (cap.Get<Toggle>(), watch.Get<Toggle>());
        // Membership set by hand overrides the group of its own row, so from here the watch and
        // the cap exclude each other.
        watchToggle.Group = caps.Get<ToggleGroup>();

        Tap(cap);
        Tap(watch);
        Tap(watch);
        Assert.Equal(["cap True", "cap False", "watch True"], heard);
        Assert.Equal([capToggle, watchToggle], caps.Get<ToggleGroup>().Toggles);

        // Back in the group of its own row, it is the only one there and no longer turns the cap off.
        watchToggle.Group = null;
        Tap(cap);
        Assert.True(watchToggle.IsOn && capToggle.IsOn);
    }

    [Fact]
    public void Joining_a_group_while_on_turns_the_others_off()
    {
        ShowUi(
            Ui.Row(20, new ToggleGroup(), Ui.Checkbox("Style", _ => { }).As(out var style)).As(out var styles),
            Ui.Checkbox("Swatch", _ => { }).As(out var swatch).At(0, -200));
        style.Get<Toggle>().IsOn = true;
        swatch.Get<Toggle>().IsOn = true;

        // Outside a group both toggles could be on. On joining, the newcomer stays on and the
        // earlier one gives way.
        swatch.Get<Toggle>().Group = styles.Get<ToggleGroup>();

        Assert.False(style.Get<Toggle>().IsOn);
    }

    [Fact]
    public void A_slider_follows_the_finger_and_stops_at_its_ends()
    {
        var value = 0f;
        ShowUi(Ui.Slider("Jump", 10, 30, changed => value = changed).Sized(400, 80).Scaled(2).As(out var slider));

        Tap(slider.XY + new Vector2(200, 0));
        // Scaled by 2 the slider is 800 wide on screen, so 200 right of its centre is (400 + 200)
        // / 800 = 0.75 of the way, and 10 + 0.75 * 20 = 25.
        Assert.Equal(25, value, 2);
        Assert.Equal(slider.X + 200, slider.Child("Knob").X, 1);

        // The pull ends 500 beyond the left end, so the value has to stop at 10.
        Pull(slider.XY, new Vector2(-900, 200));
        Assert.Equal(10, value);
    }

    [Fact]
    public void A_dropdown_lists_above_everything_and_closes_on_a_choice_or_a_tap_outside()
    {
        var chosen = new List<int>();
        ShowUi(
            Ui.Dropdown("Theme", ["Plain", "Snow"], chosen.Add).As(out var dropdown),
            Ui.Box(Color.White).Sized(600, 200).At(0, -160));

        // The white box comes later in the tree and would take the tap on the choice if the list
        // did not lie above it.
        Tap(dropdown);
        Tap(Stage.Find("Snow")!);
        Tap(dropdown);
        // This closes the reopened list without choosing, so no second index is heard.
        Tap(new Vector2(10, 10));

        Assert.Equal([1], chosen);
        Assert.Equal("Snow", dropdown.Get<Dropdown>().Caption.Text);
        Assert.Null(Stage.Find("List"));
    }

    /// <summary>
    /// A limit of 0 means none. Characters that the kind forbids are dropped before the limit
    /// counts, so six digits remain of eight. In the Line case "&lt;u&gt;abc" takes 6 of 7 places,
    /// and the emoji, which needs two UTF-16 units, is left out whole instead of being cut in half.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.Digits, 6, " 12-34 5678", "123456")]
    [InlineData(FieldContent.Number, 0, "-4.7.5-x", "-4.75")]
    [InlineData(FieldContent.Email, 0, " a+b@c@.de\n", "a+b@c.de")]
    [InlineData(FieldContent.Line, 7, "<u>a\r\nbc😀", "<u>abc")]
    [InlineData(FieldContent.Paragraphs, 0, "a\r\nb", "a\nb")]
    public void A_field_takes_what_its_kind_and_limit_allow(FieldContent content, int limit, string pasted, string text)
    {
        ShowUi(Ui.Field("Field", content: content, limit: limit).As(out var node));
        Keyboard.Clipboard = () => pasted;

        Tap(node);
        Keyboard.Press(Key.Paste);
        Steps();

        Assert.Equal(text, node.Get<TextField>().Text);
        // The label must show what was typed, so "<u>" stays visible and is not read as markup.
        Assert.Equal(text, node.Get<TextField>().Label.PlainText);
    }

    [Fact]
    public void A_field_is_edited_at_its_caret_keeps_that_in_view_and_lets_go_on_a_press_elsewhere()
    {
        ShowUi(Ui.Field("Field", new Label("Name").As(out var placeholder)).As(out var node));
        var field = node.Get<TextField>();
        var events = new List<string>();
        (field.EditBegan, field.Changed, field.EditEnded) = (() => events.Add("began"), events.Add, _ => events.Add("ended"));

        Tap(node);
        Keyboard.Type("a🇩🇪c");
        Keyboard.Press(Key.Left);
        // The flag is two code points and four UTF-16 units, yet one press removes it all and
        // leaves "ac".
        Keyboard.Press(Key.Backspace);
        Keyboard.Type("b");
        Steps();
        Assert.False(placeholder.Enabled);

        // Sixty wide letters overflow the field, which has to scroll to keep the caret inside. The
        // quiet change adds no event.
        field.SetQuietly(new string('w', 60));
        Steps();
        Assert.True(node.Rect.World.Contains(field.Caret.Node.XY));

        Tap(new Vector2(10, 10));
        // The press elsewhere ended the editing, so these letters must reach no field.
        Keyboard.Type("lost");
        Steps();
        Assert.Equal(["began", "a🇩🇪c", "ac", "abc", "ended"], events);
        Assert.False(Keyboard.WantsText);
    }
}

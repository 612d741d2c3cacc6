/*
 * Lets a developer change jump force and gravity by slider or text field and keeps the values in
 * the player preferences. Changes take effect at once in CurrentJumpForce and CurrentGravity, but
 * are stored only when the panel is closed or reset. Each time the panel is enabled, the stored
 * values are loaded again.
 */
namespace rooftoprunner;

/// <summary>For developers: tunes the hero's jump and gravity. The map removes it before a child could find it.</summary>
public sealed class Debugger : Component
{
    public const float HardCoreForce = 18;
    public const float HardCoreGravity = 4.75f;

    const string GravityKey = "gravity";
    const string JumpForceKey = "jumpForce";

    /// <summary>
    /// Null until the component has started, and null again once it is destroyed, so callers must
    /// check it.
    /// </summary>
    public static Debugger? Instance
    {
        get => field.OrNull();
        private set;
    }

    public required Slider _jumpForceSlider { get; init; }
    public required Slider _gravitySlider { get; init; }
    public required TextField _jumpInputField { get; init; }
    public required TextField _gravityInputField { get; init; }
    public required Label _jumpTxt { get; init; }
    public required Label _gravityTxt { get; init; }

    public float CurrentJumpForce
    {
        // The one assignment sets the value and the label's text together, so the label cannot
        // fall behind.
        get;
        private set => _jumpTxt.Text = $"{field = value}";
    }

    public float CurrentGravity
    {
        get;
        private set => _gravityTxt.Text = $"{field = value}";
    }

    public void OnJumpSliderChange(float value) => CurrentJumpForce = value;

    public void OnGravitySliderChange(float value) => CurrentGravity = value;

    public void OnJumpInputFieldChange(string text)
    {
        // Text that is no number, such as a half-typed or empty entry, leaves the last value
        // standing.
        if (float.TryParse(text, out var value)) CurrentJumpForce = value;
    }

    public void OnGravityInputFieldChange(string text)
    {
        if (float.TryParse(text, out var value)) CurrentGravity = value;
    }

    public void OnButtonClose()
    {
        // Saved before hiding, because enabling the panel again loads from the store and would
        // overwrite unsaved values.
        Save(CurrentGravity, CurrentJumpForce);
        Node.Hide();
    }

    public void ResetToDefault()
    {
        // Stores 4.75 and 18 first, so that Load brings them back to the values, labels and
        // sliders in one go.
        Save(HardCoreGravity, HardCoreForce);
        Load();
    }

    protected override void OnEnabled() => Load();

    protected override void OnStarted()
    {
        Instance = this;
        _jumpForceSlider.Changed += OnJumpSliderChange;
        _gravitySlider.Changed += OnGravitySliderChange;
        _jumpInputField.Changed += OnJumpInputFieldChange;
        _gravityInputField.Changed += OnGravityInputFieldChange;
    }

    static void Save(float gravity, float jumpForce)
    {
        TWPlayerPrefs.SetFloat(GravityKey, gravity);
        TWPlayerPrefs.SetFloat(JumpForceKey, jumpForce);
    }

    void Load()
    {
        // Set quietly so that moving the slider from code does not raise Changed and come back
        // through the handler.
        _gravitySlider.SetQuietly(CurrentGravity = TWPlayerPrefs.GetFloat(GravityKey, HardCoreGravity));
        _jumpForceSlider.SetQuietly(CurrentJumpForce = TWPlayerPrefs.GetFloat(JumpForceKey, HardCoreForce));
    }
}

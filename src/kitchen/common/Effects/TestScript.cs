namespace Common_Scripts;

/// <summary>A developer's slider readout: the text shows the slider's value.</summary>
public sealed class TestScript : Component
{
    public required Slider slider { get; init; }
    public required Label txt { get; init; }

    public void UpdateValue() => txt.Text = slider.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

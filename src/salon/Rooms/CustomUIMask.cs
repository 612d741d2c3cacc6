namespace GlamTowne;

/// <summary>An image turned inside out: it shows only where no mask covers it, as a veil with a hole that a mask cuts.</summary>
public sealed class CustomUIMask : Component
{
    protected override void OnEnabled()
    {
        if (Node.Find<Image>() is { } image) image.Masking = Masking.Outside;
    }
}

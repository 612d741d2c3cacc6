namespace CodingGame;

/// <summary>A garden gnome who bounces and giggles when he is tapped.</summary>
public sealed class Gnome_Controller : Component
{
    public required SoundSource gnome_audio { get; init; }
    public required Sound gnome_clip { get; init; }

    public void Play_Laugh() => gnome_audio.PlayOneShot(gnome_clip);

    protected override void OnPressed(Pointer pointer) => Node.Get<ClipPlayer>().Play("Gnome_Bounce");
}

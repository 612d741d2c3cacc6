namespace Quillora.Engine;

/// <summary>Speaks the line of its key through a source, each time the key changes.</summary>
public sealed class VoiceChannel : Component
{
    public required string Table { get; set; }
    public required SoundSource Source { get; init; }

    /// <summary>Setting the key that it already has plays nothing: use <see cref="Repeat"/>.</summary>
    public string? Key
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Repeat();
        }
    }

    /// <summary>Speaks the current key's line, cutting off whatever the source was playing.</summary>
    public void Repeat()
    {
        if (ShouldRun && !string.IsNullOrEmpty(Key)) Source.Play(Voices.Get(Table, Key));
    }
}

namespace Quillora.Engine.Tests;

/// <summary>A stage with one source, and two clips of half full scale, each a whole number of cycles long.</summary>
public abstract class AudioTest : StageTest
{
    /// <summary>Half a second of 440 Hz, mono at 22 kHz.</summary>
    protected static readonly Sound Short = "test/short";

    /// <summary>Three seconds, so streamed: 440 Hz on the left and 660 Hz on the right.</summary>
    protected static readonly Sound Long = "test/long";

    protected AudioTest()
    {
        Bundle.FromFolder("test", Path.Combine(AppContext.BaseDirectory, "Clips"));
        Show(new Node("Speaker", Source));
    }

    protected SoundSource Source { get; } = new();
}

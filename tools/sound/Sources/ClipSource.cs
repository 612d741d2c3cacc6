using System.Security.Cryptography;
using System.Text;

namespace Quillora.SoundTool;

/// <summary>The written source of one clip.</summary>
/// <param name="name">Its path under content/audio, without ".ogg".</param>
/// <param name="source">Everything written that decides how it sounds.</param>
public abstract class ClipSource(string name, string source)
{
    public string Name => name;

    /// <summary>Stored in the Ogg file, which is how a clip that no longer matches its source is known.</summary>
    public string Fingerprint { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..16];

    /// <summary>What may sound wrong, though it is no error.</summary>
    public virtual IEnumerable<string> Remarks => [];

    /// <summary>Makes the finished sound, trimmed and levelled.</summary>
    public abstract Wave Render();
}

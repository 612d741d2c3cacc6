/*
 * Checks the SVG pictures of each module in two ways: the references in the text must have a
 * matching id, and the renderer must leave a mark on a blank bitmap. A file that is not
 * well-formed XML makes the parser throw, which Modules.AssertNoFaults reports as a fault of that
 * file.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillora.Content.Tests;

public partial class PictureTests
{
    const int ProofSize = 256;

    [Theory, MemberData(nameof(Modules.All), MemberType = typeof(Modules))]
    public void Every_picture_parses_and_draws(string module) => Modules.AssertNoFaults(Modules.Files(module, "", "*.svg"), FaultsOf);

    static IEnumerable<string> FaultsOf(string file)
    {
        var source = File.ReadAllText(file);
        var ids = XDocument.Parse(source).Descendants().Attributes("id").Select(id => id.Value);

        // A fill that names a missing gradient is no error to the renderer: the shape just comes out wrong.
        foreach (var id in Reference().Matches(source).Select(match => match.Groups[1].Value).Except(ids))
            yield return $"#{id} is used but never defined";
        if (!DrawsSomething(source)) yield return "it draws nothing";
    }

    static bool DrawsSomething(string source)
    {
        using var svg = new SKSvg();
        // An empty rectangle is refused here too, as the scale below divides by its width and
        // height.
        if (svg.FromSvg(source) is not { CullRect.IsEmpty: false } picture) return false;

        using var proof = new SKBitmap(ProofSize, ProofSize);
        using var canvas = new SKCanvas(proof);
        // Clearing to transparent sets all bytes to zero, so any other byte afterwards proves that
        // something was drawn.
        canvas.Clear();
        // Width and height are scaled separately to fill the proof: 512 by 128 is drawn at 0.5 and
        // 2.
        canvas.Scale(ProofSize / picture.CullRect.Width, ProofSize / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return proof.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>
    /// Matches url(#a) and href="#a", also behind a prefix such as xlink:, and captures the name
    /// without the hash.
    /// </summary>
    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}

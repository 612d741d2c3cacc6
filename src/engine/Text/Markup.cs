using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillora.Engine;

/// <summary>Reads the tags link=id, u, color=#rrggbb and br. Anything else between angle brackets is plain text.</summary>
internal static partial class Markup
{
    [GeneratedRegex("""<(?:(?<name>link|color)="?(?<value>[^<>"]+)"?|(?<name>u|br)|/(?<close>link|color|u))>""")]
    private static partial Regex Tag { get; }

    /// <summary>Returns the text without its tags, and adds what they marked to the spans, inner ones first.</summary>
    public static string Strip(string text, List<TextSpan> spans)
    {
        if (!text.Contains('<')) return text;

        var plain = new StringBuilder();
        var open = new List<(string Name, string Value, int Start)>();
        int read = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            plain.Append(text, read, tag.Index - read);
            read = tag.Index + tag.Length;
            string name = tag.Groups["name"].Value;
            if (name == "br") plain.Append('\n');
            else if (name != "") open.Add((name, tag.Groups["value"].Value, plain.Length));
            else Close(open.FindLastIndex(opened => opened.Name == tag.Groups["close"].Value));
        }
        plain.Append(text, read, text.Length - read);
        while (open.Count > 0) Close(open.Count - 1);
        return plain.ToString();

        void Close(int index)
        {
            if (index < 0) return;
            var (name, value, start) = open[index];
            open.RemoveAt(index);
            SKColor? color = name == "color" && SKColor.TryParse(value, out var parsed) ? parsed : null;
            spans.Add(new TextSpan(start, plain.Length, name == "link" ? value : null, name != "color", color));
        }
    }
}

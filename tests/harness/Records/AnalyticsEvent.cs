using System.Text.Json.Nodes;

namespace Quillora.Harness;

/// <summary>One line of the analytics file. Its kind is "event", "screen", "content", "userProperty" or "userId".</summary>
public sealed record AnalyticsEvent(string Kind, string? Name, IReadOnlyDictionary<string, string?> Properties)
{
    public string? this[string property] => Properties.GetValueOrDefault(property);

    internal static AnalyticsEvent Parse(string line)
    {
        var json = JsonNode.Parse(line)!;
        var properties = json["properties"]?.AsObject().ToDictionary(pair => pair.Key, pair => (string?)pair.Value);
        return new((string)json["kind"]!, (string?)json["name"], properties ?? []);
    }
}

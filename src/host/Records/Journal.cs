/*
 * Builds each record as unindented JSON and appends it to a RollingFile that rolls over at 2 MiB
 * (2 << 20 = 2,097,152 bytes).
 */
namespace Quillora.Host;

/// <summary>A bounded file of records, one JSON object to a line.</summary>
sealed class Journal(string path, Action<string> log) : IDisposable
{
    const long MaxBytes = 2 << 20;

    readonly RollingFile file = new(path, MaxBytes, log);

    public void Add(string kind, string? name, IEnumerable<KeyValuePair<string, string>>? properties = null) =>
        file.Append(FlatJson.Object(indented: false, json =>
        {
            json.WriteString("time", DateTimeOffset.UtcNow);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            // Null leaves "properties" out of the record, while an empty sequence still writes an
            // empty object.
            if (properties is null) return;

            json.WriteStartObject("properties");
            foreach (var (key, value) in properties) json.WriteString(key, value);
            json.WriteEndObject();
        }));

    public void Dispose() => file.Dispose();
}

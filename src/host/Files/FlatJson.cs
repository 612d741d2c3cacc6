using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillora.Host;

/// <summary>Reads and writes one JSON object of keys and values. What is no number, text or switch passes through untouched.</summary>
static class FlatJson
{
    // People edit these files by hand.
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <exception cref="JsonException">The file is damaged.</exception>
    public static KeyValues Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
        var values = new KeyValues();
        try
        {
            foreach (var property in document.RootElement.EnumerateObject()) values.Set(property.Name, ValueOf(property.Value));
        }
        catch (InvalidOperationException failure)
        {
            throw new JsonException("It does not hold a JSON object of keys and values.", failure);
        }
        return values;
    }

    public static byte[] Write(KeyValues values) => Object(indented: true, json =>
    {
        foreach (var (key, value) in values.Snapshot())
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }
    });

    /// <summary>The bytes of one object, and a line end.</summary>
    public static byte[] Object(bool indented, Action<Utf8JsonWriter> writeFields)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            json.WriteStartObject();
            writeFields(json);
            json.WriteEndObject();
        }
        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => element.Clone(),
    };

    static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool on: json.WriteBooleanValue(on); break;
            case int whole: json.WriteNumberValue(whole); break;
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): json.WriteNumberValue(number); break;
            case string text: json.WriteStringValue(text); break;
            case JsonElement element: element.WriteTo(json); break;

            // JSON has no infinity and no NaN. One such value must not keep all the others from being saved.
            default: json.WriteNullValue(); break;
        }
    }
}

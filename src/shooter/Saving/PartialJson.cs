using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace CometBlaster;

/// <summary>Reads JSON for as long as it makes sense, so that a file that was cut short still gives up its beginning.</summary>
static class PartialJson
{
    public static JsonObject ReadObject(string text, out bool isWhole)
    {
        JsonObject root = [];
        isWhole = false;
        try
        {
            // As more could follow, a number that is cut off in the middle is not taken for a smaller one.
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, default);
            isWhole = reader.Read() && reader.TokenType == JsonTokenType.StartObject && Fill(root, ref reader) && !reader.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // What was read up to here is in the tree already.
        }
        return root;
    }

    /// <summary>False if the text ends before the object or array does.</summary>
    static bool Fill(JsonNode container, ref Utf8JsonReader reader)
    {
        var key = "";
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray) return true;
            if (reader.TokenType is JsonTokenType.PropertyName)
            {
                key = reader.GetString() ?? "";
                continue;
            }

            var value = reader.TokenType switch
            {
                JsonTokenType.StartObject => new JsonObject(),
                JsonTokenType.StartArray => new JsonArray(),
                _ => JsonNode.Parse(ref reader),
            };
            if (container is JsonArray list) list.Add(value);
            else container[key] = value;
            if (value is JsonObject or JsonArray && !Fill(value, ref reader)) break;
        }
        return false;
    }
}

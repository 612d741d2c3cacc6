using System.Text.Json;

namespace quillora;

/// <summary>What the login service answered. The token itself is not kept.</summary>
/// <param name="IsSuccess">The member "success" is the boolean true.</param>
/// <param name="GrantsToken">There is a token, and a member "success" of any value.</param>
sealed record LoginReply(bool IsSuccess, bool GrantsToken, string? Error = null, string? UserId = null, string? DisplayName = null)
{
    /// <summary>The key of the text for every failure that the service gave no words for.</summary>
    public const string GenericError = "Generic_Verify_Error";

    /// <summary>No answer, or one that cannot be read.</summary>
    public static LoginReply None { get; } = new(IsSuccess: false, GrantsToken: false);

    /// <summary>What to tell the parent when the request did not succeed.</summary>
    public string Complaint => Error ?? GenericError;

    public static LoginReply Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var reply = document.RootElement;
            var hasSuccess = reply.TryGetProperty("success", out var success);
            PersonalData.KeepSecret(TextOf(reply, "token"));
            return new LoginReply(
                IsSuccess: success.ValueKind == JsonValueKind.True,
                GrantsToken: hasSuccess && TextOf(reply, "token") is not null,
                TextOf(reply, "error"), TextOf(reply, "userId"), TextOf(reply, "displayName"));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return None;
        }
    }

    /// <summary>A summary that is safe to log.</summary>
    public override string ToString() =>
        IsSuccess || GrantsToken ? "success" : Error is null ? "the reply has no error key" : "error : " + PersonalData.Masked(Error);

    static string? TextOf(JsonElement reply, string member)
    {
        if (!reply.TryGetProperty(member, out var value)) return null;
        if (value.ValueKind == JsonValueKind.Number) return value.GetRawText();
        return value.ValueKind == JsonValueKind.String && value.GetString() is [_, ..] text ? text : null;
    }
}

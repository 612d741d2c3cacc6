namespace quillora;

/// <summary>Who has signed in. What is not known is empty.</summary>
sealed record AuthUser(string Id, string Email, string PhoneNumber, string DisplayName);

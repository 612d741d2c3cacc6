namespace quillora;

/// <summary>Hears who has signed in with a code of the login service.</summary>
public delegate void CodeSignedIn(string userId, string displayName, string email);

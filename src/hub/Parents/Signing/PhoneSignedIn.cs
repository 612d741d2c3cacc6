namespace quillora;

/// <summary>Hears who has signed in with a phone number.</summary>
public delegate void PhoneSignedIn(string userId, string phoneNumber, string displayName);

namespace quillora;

/// <summary>Hears how a step of the sandbox went.</summary>
public delegate void SignInCallback(bool isSuccess);

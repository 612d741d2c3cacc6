namespace quillora;

/// <summary>The greeting after a sign-in, and the one after a sign-up.</summary>
public enum WelcomeType
{
    WELCOME,
    YOUARESET,
}

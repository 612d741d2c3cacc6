namespace quillora;

/// <summary>Whether the parent has an account already.</summary>
public enum SigningType
{
    SignIn,
    SignUp,
}

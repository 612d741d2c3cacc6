namespace quillora;

/// <summary>Where the one-time code is sent.</summary>
public enum AuthScreenType
{
    Mobile,
    Email,
}

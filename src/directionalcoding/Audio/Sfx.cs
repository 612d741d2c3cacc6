namespace DirectionalCoding;

/// <summary>A short way to ask for a named effect.</summary>
static class Sfx
{
    public static void Play(string name) => MenuSound_Controller_LogicTrek.instance.PlaySFX(name);
}

namespace Quillora.Engine;

/// <summary>What a rig animation can change of a bone, each as an offset from the setup pose. Slots can only fade.</summary>
enum RigProperty
{
    Turn,
    Move,
    Scale,
    Fade,
}

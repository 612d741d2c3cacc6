namespace Quillora.Engine;

enum RigPartKind
{
    /// <summary>The file's root, or a nameless group that holds named ones.</summary>
    Group,
    Bone,
    Slot,
    Attachment,
}

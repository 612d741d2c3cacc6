/*
 * Gives each hook or group of related hooks one bit, so a value can name a single call or hold a
 * type's whole set.
 */
namespace Quillora.Engine;

/// <summary>The hooks of a component, as a set.</summary>
[Flags]
enum Hooks
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    Visibility = 1 << 9,
    AppPaused = 1 << 10,
    Focus = 1 << 11,
    Quit = 1 << 12,
    Press = 1 << 13,
    Drag = 1 << 14,
    Wheel = 1 << 15,
}

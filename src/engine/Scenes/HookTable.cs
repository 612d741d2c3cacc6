/*
 * Works out a type's hook set by reflection, adding the overrides it declares to its base type's
 * set, and caches the result for each type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillora.Engine;

/// <summary>Finds out, once for each type, which hooks it overrides: the rest cost it nothing.</summary>
static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hooks> Known = [];

    /// <summary>
    /// Component declares all these hooks itself, so the climb must stop there or each type would
    /// seem to override them.
    /// </summary>
    public static Hooks Of(Type type) => type == typeof(Component) ? Hooks.None : Known.GetOrAdd(type, Inspect);

    static Hooks Inspect(Type type)
    {
        var hooks = type.BaseType is { } parent ? Of(parent) : Hooks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (method.IsVirtual) hooks |= Named(method.Name);
        }
        return hooks;
    }

    /// <summary>
    /// Hooks missing here, such as OnCreated, yield None and leave no mark in the set.
    /// </summary>
    static Hooks Named(string method) => method switch
    {
        "FixedUpdate" => Hooks.FixedUpdate,
        "Update" => Hooks.Update,
        "Animate" => Hooks.Animate,
        "LateUpdate" => Hooks.LateUpdate,
        "OnBecameVisible" or "OnBecameInvisible" => Hooks.Visibility,
        "OnPressed" or "OnReleased" or "OnClicked" => Hooks.Press,
        "OnDragStarted" or "OnDragged" or "OnDragEnded" => Hooks.Drag,
        "OnWheel" => Hooks.Wheel,
        _ => Hooks.None,
    };
}

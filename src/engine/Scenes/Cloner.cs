/*
 * Clones a node's subtree by reflection, starting at Copy, which makes one Cloner per call.
 * CopyFields walks an object's fields and sends each value through Map, which returns the value
 * itself, an existing copy or a new one, and so recurses. The copies table ties each original to
 * its one copy, so shared references stay shared and cycles end. Only the field lists in
 * FieldsByType outlive a call.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillora.Engine;

/// <summary>
/// Copies a subtree field by field. Collections, callbacks and the engine's own helper objects are copied with it, so that
/// whatever pointed into the subtree points into the copy. Everything else is shared.
/// </summary>
sealed class Cloner
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly Node root;

    Cloner(Node root) => this.root = root;

    public static Node Copy(Node original) => (Node)new Cloner(original).CopyFields(original);

    /// <summary>
    /// The order of cases matters: IShared wins over all copying, and known copies come before
    /// anything that would copy again. A node or component outside the root's subtree is kept as it
    /// is.
    /// </summary>
    object? Map(object? value) => value switch
    {
        null or string or IShared => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Node node => node.IsWithin(root) ? CopyFields(node) : node,
        Component component => !component.IsDestroyed && component.Node.IsWithin(root) ? CopyFields(component) : component,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
        Array array => CopyArray(array),
        IDictionary dictionary when dictionary.GetType().Name == typeof(Dictionary<,>).Name => CopyDictionary(dictionary),
        _ => IsOwned(value.GetType()) ? CopyFields(value) : value,
    };

    /// <summary>
    /// Structs count as owned because their fields may refer into the subtree; compiler-generated
    /// classes, because closures keep captured variables there.
    /// </summary>
    static bool IsOwned(Type type) =>
        !type.IsPrimitive && !type.IsEnum && (type.IsValueType
            || type.Assembly == typeof(Node).Assembly
            || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || (type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable))));

    object CopyFields(object original)
    {
        // No constructor runs, so fields marked NotCloned start at their default. The copy is
        // registered before its fields are filled, or a child's reference to its parent would
        // recurse forever.
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        foreach (var field in FieldsOf(original.GetType())) field.SetValue(copy, Map(field.GetValue(original)));
        (copy as Node)?.ForgetStage(isRoot: original == root);
        (copy as Component)?.ForgetStage();
        return copy;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)(copies[original] = original.Clone());
        // These keep the shallow clone: primitives need no mapping, and the loop below takes a
        // single index.
        if (original.Rank > 1 || original.GetType().GetElementType() is { IsPrimitive: true }) return copy;
        for (var i = 0; i < copy.Length; i++) copy.SetValue(Map(original.GetValue(i)), i);
        return copy;
    }

    // Filled anew, since a key that is a node hashes differently once it is copied.
    IDictionary CopyDictionary(IDictionary original)
    {
        var type = original.GetType();
        var copy = (IDictionary)Activator.CreateInstance(type, type.GetProperty("Comparer")?.GetValue(original))!;
        copies[original] = copy;
        foreach (DictionaryEntry entry in original) copy[Map(entry.Key) ?? entry.Key] = Map(entry.Value);
        return copy;
    }

    /// <summary>
    /// A static callback has no target and stays as it is, as does one whose target was not copied.
    /// </summary>
    Delegate Retarget(Delegate callback) => Map(callback.Target) is { } target && target != callback.Target
        ? callback.Method.CreateDelegate(callback.GetType(), target)
        : callback;

    static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known)) return known;
        var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotClonedAttribute)));
        // Reflection leaves out a base type's private fields, so each level adds its own.
        return FieldsByType[type] = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
    }
}

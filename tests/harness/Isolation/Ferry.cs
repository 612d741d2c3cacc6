/*
 * Copies an object graph into the destination context, choosing by runtime type: what Translate
 * leaves unchanged is shared, and the rest is rebuilt. Carry is the entry point and calls itself
 * for elements, fields and delegate targets. The table of copies keeps shared references shared
 * and ends cycles. BringBack reads the same table, so it belongs after the carried body has run,
 * on the same instance.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quillora.Harness;

/// <summary>
/// Carries a test's body, with all that it captured, into another load context. Objects of library types cross as they
/// are; objects of our own types are rebuilt, field by field, from that context's copy of their type.
/// </summary>
sealed class Ferry(AssemblyLoadContext destination)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so two equal but distinct objects get a copy each, and no Equals of a
    /// half-built object is called.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        // A Type object's own class belongs to the runtime, so the check below would return it
        // untranslated.
        if (value is Type named) return Translate(named);

        var type = Translate(value.GetType());
        // A library's delegate type may well point at our code.
        if (value is Delegate callback) return CarryDelegate(callback, type);
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        // A list of our types needs no case of its own: its inner array and count are fields, and
        // cross as such.
        return value switch
        {
            Array array => CarryArray(array, type),
            IDictionary entries when !IsOurs(type) => CarryDictionary(entries, type),
            _ => CarryFields(value, type),
        };
    }

    /// <summary>Writes back what the body assigned to the variables it captured, where those hold library types.</summary>
    public void BringBack()
    {
        foreach (var (original, copy) in copies.Where(pair => IsOurs(pair.Key.GetType())))
        {
            foreach (var (here, there) in PairFields(original.GetType(), copy.GetType()))
            {
                var value = there.GetValue(copy);
                // A field declared as object has the same type on both sides yet may hold a boot's
                // object, so the value is checked as well. A captured int or string passes; a
                // delegate does not, as its target may be the boot's.
                bool crosses = value is null || !(value is Delegate || BootContext.IsFromABoot(value.GetType()));
                if (crosses && here.FieldType == there.FieldType && !here.IsInitOnly) here.SetValue(original, value);
            }
        }
    }

    public Type Translate(Type type)
    {
        // Kept apart from the next case because MakeArrayType(1) gives a different type from
        // MakeArrayType().
        if (type.IsSZArray) return Translate(type.GetElementType()!).MakeArrayType();
        if (type.IsArray) return Translate(type.GetElementType()!).MakeArrayType(type.GetArrayRank());
        if (type.IsConstructedGenericType)
            return Translate(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Translate)]);
        return IsOurs(type) ? destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)! : type;
    }

    /// <summary>
    /// An array reports its element's assembly, so without the first check an array of our type
    /// would count as ours.
    /// </summary>
    static bool IsOurs(Type type) => !type.IsArray && BootContext.IsCopiedForEachBoot(type.Assembly.GetName());

    /// <summary>
    /// Each method in the list is bound anew to its carried target, or to null if static, and
    /// Combine keeps their order.
    /// </summary>
    Delegate? CarryDelegate(Delegate callback, Type type) =>
        Delegate.Combine([.. callback.GetInvocationList().Select(one => Translate(one.Method).CreateDelegate(type, Carry(one.Target)))]);

    MethodInfo Translate(MethodInfo method)
    {
        // Overloads share a name, but a metadata token is unique within its assembly, so it picks
        // exactly one method.
        var twin = Translate(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Translate)]) : twin;
    }

    Array CarryArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        // Registered before the elements are carried, so an element that refers back to the array
        // finds this copy instead of recursing forever.
        copies[array] = copy;
        for (int i = 0; i < array.Length; i++) copy.SetValue(Carry(array.GetValue(i)), i);
        return copy;
    }

    // A key's hash depends on its type, so the table cannot be copied bucket by bucket.
    IDictionary CarryDictionary(IDictionary entries, Type type)
    {
        var copy = (IDictionary)Activator.CreateInstance(type)!;
        copies[entries] = copy;
        foreach (DictionaryEntry entry in entries) copy.Add(Carry(entry.Key)!, Carry(entry.Value));
        return copy;
    }

    object CarryFields(object value, Type type)
    {
        // No constructor or initializer runs, so the copy's state comes from the fields set below.
        // It too is registered first, for cycles.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (here, there) in PairFields(value.GetType(), type)) there.SetValue(copy, Carry(here.GetValue(value)));
        return copy;
    }

    static IEnumerable<(FieldInfo Here, FieldInfo There)> PairFields(Type? here, Type? there)
    {
        // Climbs both hierarchies in step, since reflection on a derived type does not return the
        // private fields of its bases. Names are matched class by class, so a base field of the
        // same name is not confused.
        for (; here is not null && there is not null; here = here.BaseType, there = there.BaseType)
        {
            foreach (var field in here.GetFields(OwnFields)) yield return (field, there.GetField(field.Name, OwnFields)!);
        }
    }
}

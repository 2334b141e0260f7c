/*
 * Copies objects and mends the references inside the copies. Every node and component of the tree
 * must pass through `Twin` before the first `Redirect`, because `Follow` can only swap a reference
 * whose twin is already recorded. `Redirect` and `Follow` then call each other down through
 * arrays, collections, structs, delegates and owned objects; other references stay shared with the
 * source.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Warden.Engine;

/// <summary>Marks a plain class as part of the component that holds it: a clone gets its own copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OwnedAttribute : Attribute;

/// <summary>Marks a field that means nothing to a clone, where it starts out empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Points the fields of copied components at the copies of what they referred to.</summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public T Twin<T>(T source)
        where T : class => (T)(twins[source] = ShallowCopy(source));

    /// <summary>
    /// Walks the base types one by one, since reflection doesn't list a base's private fields on
    /// the derived type. `upTo` itself is left alone. The object is returned because a struct is
    /// changed in its box, which the caller must store back.
    /// </summary>
    public object Redirect(object copy, Type? upTo = null)
    {
        for (var type = copy.GetType(); type is not null && type != upTo; type = type.BaseType)
            foreach (var field in type.GetFields(Declared))
                field.SetValue(copy, field.IsDefined(typeof(NotClonedAttribute)) ? null : Follow(field.GetValue(copy)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters: known twins come first, which keeps shared references shared and
    /// ends cycles, as `Twin` records an owned object before its fields are followed. Lists and
    /// maps aren't recorded, so two fields holding one list get a copy each.
    /// </summary>
    private object? Follow(object? value) =>
        value switch
        {
            null or Wait => null,
            _ when twins.TryGetValue(value, out var twin) => twin,
            Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Rebind)]),
            Array { Rank: 1 } array => FollowItems((IList)(twins[array] = array.Clone())),
            Array grid => grid.Clone(),
            IDictionary map => FollowEntries(map),
            IEnumerable when IsCollection(value.GetType()) => FollowItems(
                Activator.CreateInstance(value.GetType(), value)!
            ),
            ValueType when value is ITuple || IsOurs(value.GetType()) => Redirect(value),
            _ when IsOwned(value.GetType()) => Redirect(Twin(value)),
            _ => value,
        };

    /// <summary>
    /// Cloning an array of primitives has already copied its values. Collections without an
    /// indexer, such as sets, keep the elements they were built with.
    /// </summary>
    private object FollowItems(object copy)
    {
        if (copy is IList list && copy.GetType().GetElementType()?.IsPrimitive != true)
            for (int i = 0; i < list.Count; i++)
                list[i] = Follow(list[i]);
        return copy;
    }

    private IDictionary FollowEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are followed too, so a map keyed by nodes of the tree can be looked up with their
        // copies.
        foreach (DictionaryEntry entry in map)
            copy[Follow(entry.Key)!] = Follow(entry.Value);
        return copy;
    }

    /// <summary>
    /// A static method has no target, and a target that wasn't copied comes back as itself; both
    /// keep the delegate as it is.
    /// </summary>
    private Delegate Rebind(Delegate call) =>
        Follow(call.Target) is { } target && target != call.Target
            ? Delegate.CreateDelegate(call.GetType(), target, call.Method)
            : call;

    private static bool IsCollection(Type type) => type.Namespace == typeof(List<>).Namespace && type.IsPublic;

    private static bool IsOurs(Type type) => !type.IsEnum && type.Namespace?.StartsWith("Warden") == true;

    // A lambda's captured variables count as owned, so that a callback acts on the copy.
    private static bool IsOwned(Type type) =>
        type.IsDefined(typeof(OwnedAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);
}

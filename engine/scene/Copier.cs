using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tolvane.Engine;

/// <summary>
/// Keeps a component's field out of copies, which get what its constructor gives.
/// Delegates, dictionaries, sets, routines and delayed calls are always kept out. Lists, arrays and
/// <see cref="CopiedWithOwnerAttribute"/> classes are duplicated; references to nodes and components within the copied tree
/// point to their copies; all else, assets included, is shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class, with a constructor that takes nothing, whose instances belong to one component.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;

/// <summary>Carries the fields of one tree's components over to its copy.</summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, bool> PlainByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public void Pair(object original, object copy) => copies.Add(original, copy);

    public Component Blank(Component original)
    {
        var copy = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copy.Enabled = original.Enabled;
        Pair(original, copy);
        originals.Add(original);
        return copy;
    }

    public void CopyFields()
    {
        foreach (var original in originals) Fill(copies[original], original);
    }

    private static FieldInfo[] FindFields(Type type) => type == typeof(Component) || type.BaseType is null
        ? []
        : [.. FindFields(type.BaseType), .. type.GetFields(Declared).Where(IsCopied)];

    private static bool IsCopied(FieldInfo field) => !field.IsDefined(typeof(NotCopiedAttribute)) && IsCopied(field.FieldType);

    private static bool IsCopied(Type type)
    {
        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(IDictionary))) return false;
        if (type == typeof(Routine) || type == typeof(DelayedCall)) return false;
        if (type.IsArray) return IsCopied(type.GetElementType()!);
        if (!type.IsGenericType) return true;
        return type.GetGenericTypeDefinition() != typeof(HashSet<>) && type.GenericTypeArguments.All(IsCopied);
    }

    /// <summary>Whether values of the type hold no references, so that any copy is as good: numbers, vectors, text.</summary>
    private static bool IsPlain(Type type) => PlainByType.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) ||
        (type.IsValueType && type.GetFields(Declared).All(field => IsPlain(field.FieldType))));

    private object Fill(object copy, object original)
    {
        foreach (var field in FieldsByType.GetOrAdd(original.GetType(), FindFields))
        {
            field.SetValue(copy, Translate(field.GetValue(original)));
        }
        return copy;
    }

    private object? Translate(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        var type = value.GetType();
        if (value is Array array) return TranslateItems((Array)array.Clone());
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return TranslateItems((IList)Activator.CreateInstance(type, value)!);
        }
        if (type.IsValueType) return IsPlain(type) ? value : Fill(value, value);
        if (!type.IsDefined(typeof(CopiedWithOwnerAttribute), inherit: true)) return value;

        var copy = Activator.CreateInstance(type, nonPublic: true)!;
        Pair(value, copy);
        return Fill(copy, value);
    }

    private IList TranslateItems(IList items)
    {
        var itemType = items is Array array ? array.GetType().GetElementType()! : items.GetType().GenericTypeArguments[0];
        if (items is Array { Rank: > 1 } || IsPlain(itemType)) return items;
        for (var i = 0; i < items.Count; i++) items[i] = Translate(items[i]);
        return items;
    }
}

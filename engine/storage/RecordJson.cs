using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Engine.Storage;

/// <summary>
/// Plain records as compact JSON, for saves and replies from servers. Public fields, and properties that can be written,
/// go by their exact names in declaration order, base class first; those marked [JsonIgnore] stay out. Numbers ignore
/// the locale and floats read back exactly. Reading starts from what the constructor gives and ignores members it does not know.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record, or a list or array of them. NUL characters that pad the end of the text are ignored.</summary>
    /// <exception cref="FormatException">The text is not JSON for a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text.TrimEnd('\0'), Options) ??
                throw new FormatException($"The text holds null where a {typeof(T).Name} was expected.");
        }
        catch (JsonException exception)
        {
            throw new FormatException($"The text is not a {typeof(T).Name}: {exception.Message}", exception);
        }
    }

    private static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var members = info.Properties.Where(IsWritable).OrderBy(Depth).ThenBy(DeclarationIndex).ToList();
        info.Properties.Clear();
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Order = i;
            info.Properties.Add(members[i]);
        }
    }

    /// <summary>Computed properties, with no setter, are left out.</summary>
    private static bool IsWritable(JsonPropertyInfo member) => member.AttributeProvider is not PropertyInfo property ||
        property.SetMethod is { IsPublic: true };

    private static int Depth(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = (member.AttributeProvider as MemberInfo)?.DeclaringType; type is not null; type = type.BaseType) depth++;
        return depth;
    }

    /// <summary>Fields come before properties, and each kind keeps the order of the source.</summary>
    private static int DeclarationIndex(JsonPropertyInfo member) => (member.AttributeProvider as MemberInfo)?.MetadataToken ?? 0;
}

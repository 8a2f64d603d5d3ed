using System.Text.Json;

namespace Tolvane;

/// <summary>Records as compact JSON: public fields in declaration order; reading starts from the record's defaults.</summary>
internal static class RecordText
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) where T : new() =>
        JsonSerializer.Deserialize<T>(text.TrimEnd('\0'), Options) ?? new T();
}

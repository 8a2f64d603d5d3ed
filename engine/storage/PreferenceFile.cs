/*
 * Turns a dictionary of boxed settings into indented JSON text and back. When writing, the runtime
 * type of each value picks its section; when reading, the section's name picks how each entry is
 * parsed, so an int comes back as an int and a float as a float. Both directions share the section
 * names, and non-finite floats take a detour through strings. Text that does not fit gives null
 * rather than an exception, which leaves the caller to decide what becomes of the file.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tolvane.Engine.Storage;

/// <summary>
/// The text of the preferences file: one JSON object for each type, keys in ordinal order.
/// <c>{"ints":{"Level":3},"floats":{"Volume":0.7},"strings":{"Name":"Aya"}}</c>.
/// Floats are written so that they read back exactly.
/// </summary>
internal static class PreferenceFile
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static string Write(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The writer is disposed before the buffer is read, because disposal flushes its last
        // bytes; without that the text would be cut short.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteSection<int>(writer, Ints, values, static (writer, value) => writer.WriteNumberValue(value));
            WriteSection<float>(writer, Floats, values, WriteFloat);
            WriteSection<string>(writer, Strings, values, static (writer, value) => writer.WriteStringValue(value));
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The values in the text, or null if it is not a preferences file.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            Dictionary<string, object> values = [];
            foreach (var section in root.EnumerateObject())
            {
                // A section that is not an object throws InvalidOperationException here, and the
                // catch below turns it into null for the whole text.
                foreach (var entry in section.Value.EnumerateObject())
                {
                    // The arms share no common type, so each is boxed as its own: 3 under "ints"
                    // stays an int. A key found in two sections keeps the later value.
                    values[entry.Name] = section.Name switch
                    {
                        Ints => entry.Value.GetInt32(),
                        Floats => ReadFloat(entry.Value),
                        Strings => entry.Value.GetString()!,
                        _ => throw new FormatException($"Unknown section \"{section.Name}\"."),
                    };
                }
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void WriteSection<T>(
        Utf8JsonWriter writer, string name, Dictionary<string, object> values, Action<Utf8JsonWriter, T> write)
    {
        writer.WriteStartObject(name);
        // A value that is not an int, float or string matches no section and is left out without
        // notice.
        foreach (var (key, value) in values.Where(pair => pair.Value is T).OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            write(writer, (T)value);
        }
        writer.WriteEndObject();
    }

    /// <summary>JSON has no numbers for infinities and NaN, so those are written as text.</summary>
    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Accepts both forms that WriteFloat makes: 0.7 as a number, "NaN" or "-Infinity" as a string.
    /// </summary>
    private static float ReadFloat(JsonElement element) => element.ValueKind == JsonValueKind.String
        ? float.Parse(element.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
        : element.GetSingle();
}

using System.Text.Json;

namespace Tolvane.Desktop;

/// <summary>
/// Reads <c>settings.json</c> in the data folder: the addresses and keys of outside services, as one flat object of
/// strings. With no file, every setting is empty and nothing is ever sent.
/// </summary>
internal static class Settings
{
    public const string FileName = "settings.json";

    /// <exception cref="StartupException">The file is there but cannot be read as such an object.</exception>
    public static IReadOnlyDictionary<string, string> Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new Dictionary<string, string>();
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it is not a JSON object");
            Dictionary<string, string> settings = [];
            foreach (var property in document.RootElement.EnumerateObject())
            {
                settings[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString()!,
                    JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => property.Value.GetRawText(),
                    _ => throw new JsonException($"\"{property.Name}\" is not a string"),
                };
            }
            return settings;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"{path} cannot be read: {FirstLine(exception.Message)}");
        }
    }

    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();
}

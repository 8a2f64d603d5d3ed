using System.Security.Cryptography;
using System.Text.Json;

namespace Tolvane;

public static partial class SaveData
{
    /// <summary>The one store object: its values, and the file they live in.</summary>
    public sealed class SaveDataBase
    {
        public const string CompanyName = "Tolvane";
        public const string ProductName = "Tolvane";

        public SaveDataBase()
        {
            Path = Platform.Current.DataFolder + "/";
            Load();
        }

        /// <summary>The data folder, ending in "/".</summary>
        public string Path { get; set; }

        public string FileName { get; set; } = $"{CompanyName}.{ProductName}.savedata.json";

        /// <summary>The stored values by key, in the order they were first stored.</summary>
        internal OrderedDictionary<string, string> Values { get; private set; } = [];

        private string FullName => Path + FileName;

        /// <summary>
        /// Replaces the file with the whole store. The old file stays whole until the new one is complete, so a kill or a
        /// full disk loses nothing that was saved before.
        /// </summary>
        public void Save()
        {
            var carrier = new Carrier { keys = [.. Values.Keys], values = [.. Values.Values] };
            var bytes = Crypt.EncryptB(JsonSerializer.Serialize(carrier, RecordText.Options));
            if (!DataFile.TryReplace(FullName, bytes)) Log.Warning($"The game could not be saved to {FullName}.");
        }

        /// <summary>
        /// Reads the file, if there is one. A damaged file is set aside rather than overwritten later, so that it can still
        /// be recovered, and the store starts empty.
        /// </summary>
        private void Load()
        {
            if (!File.Exists(FullName)) return;
            try
            {
                var text = Crypt.DecryptB(File.ReadAllBytes(FullName)).TrimEnd('\0');
                var carrier = JsonSerializer.Deserialize<Carrier>(text, RecordText.Options) ?? throw new JsonException("null");
                var count = Math.Min(carrier.keys.Count, carrier.values.Count);
                Values = new OrderedDictionary<string, string>(count);
                for (var i = 0; i < count; i++) Values[carrier.keys[i]] = carrier.values[i];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or CryptographicException
                or JsonException or ArgumentException)
            {
                Values = [];
                var asideName = DataFile.SetAside(FullName);
                Log.Warning($"The save file could not be read, so it was kept as {asideName} and the game starts afresh.");
            }
        }

        /// <summary>The file's plain text: a JSON object of two parallel lists.</summary>
        private sealed class Carrier
        {
            public List<string> keys = [];
            public List<string> values = [];
        }
    }
}

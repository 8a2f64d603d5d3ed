using Tolvane.Engine.Storage;

namespace Tolvane;

public static partial class SaveData
{
    /// <summary>The one store object: its values, and the file in the data folder that they live in.</summary>
    public sealed class SaveDataBase
    {
        public const string CompanyName = "Tolvane";
        public const string ProductName = "Tolvane";

        public SaveDataBase() => Load();

        /// <summary>The file's name within the data folder.</summary>
        public string FileName { get; set; } = $"{CompanyName}.{ProductName}.savedata.json";

        /// <summary>The stored values by key, in the order they were first stored.</summary>
        internal OrderedDictionary<string, string> Values { get; private set; } = [];

        /// <summary>
        /// Replaces the file with the whole store. The old file stays whole until the new one is complete, so a kill or a
        /// full disk loses nothing that was saved before.
        /// </summary>
        /// <returns>Whether the file was written.</returns>
        public bool Save()
        {
            var carrier = new Carrier { keys = [.. Values.Keys], values = [.. Values.Values] };
            if (DataFiles.WriteBytes(FileName, Crypt.EncryptB(RecordJson.Write(carrier)))) return true;
            Log.Warning("The game could not be saved.");
            return false;
        }

        /// <summary>
        /// Reads the file, if there is one. A damaged file is set aside, never overwritten, so that it can still be recovered,
        /// and the store starts empty.
        /// </summary>
        private void Load()
        {
            if (DataFiles.ReadBytes(FileName) is not { } bytes) return;
            if (ReadPairs(bytes) is { } pairs)
            {
                Values = pairs;
                return;
            }
            Values = [];
            var aside = DataFiles.SetAside(FileName, ".damaged");
            Log.Warning($"The save file could not be read, so it was kept as {aside} and the game starts afresh.");
        }

        /// <summary>The pairs of the file up to the shorter list, or null when it is not a carrier of two lists of texts.</summary>
        private static OrderedDictionary<string, string>? ReadPairs(byte[] bytes)
        {
            Carrier carrier;
            try
            {
                carrier = RecordJson.Read<Carrier>(Crypt.DecryptB(bytes));
            }
            catch (FormatException)
            {
                return null;
            }
            if (carrier.keys is not { } keys || carrier.values is not { } values) return null;
            var count = Math.Min(keys.Count, values.Count);
            var pairs = new OrderedDictionary<string, string>(count);
            for (var i = 0; i < count; i++)
            {
                if (keys[i] is not { } key || values[i] is not { } value) return null;
                pairs[key] = value;
            }
            return pairs;
        }

        /// <summary>The file's plain text: a JSON object of two parallel lists.</summary>
        private sealed class Carrier
        {
            public List<string> keys = [];
            public List<string> values = [];
        }
    }
}

using System.Text;
using Tolvane.Engine.Storage;

namespace Tolvane;

/// <summary>
/// The cipher of the save file: AES-128 in CBC mode with zero padding. It only keeps the file from being read or edited
/// by accident: the key and vector are settings with defaults that anyone may find, so it is no protection.
/// </summary>
public static class Crypt
{
    /// <summary>The settings that name the key and the vector; each must be 16 ASCII characters.</summary>
    public const string KeySetting = "saveKey";
    public const string VectorSetting = "saveVector";

    private const int Length = 16;
    private const string DefaultKey = "tolvane-spring26";
    private const string DefaultVector = "cherry-blossom-7";

    /// <summary>The key's 16 ASCII characters.</summary>
    public static string AesKey => Chosen(KeySetting, DefaultKey);

    /// <summary>The initialisation vector's 16 ASCII characters.</summary>
    public static string AesIV => Chosen(VectorSetting, DefaultVector);

    /// <summary>Enciphers the UTF-8 bytes of the text, padded with zero bytes to a whole block.</summary>
    public static byte[] EncryptB(string text) => ZeroPaddedAes.Encrypt(Encoding.UTF8.GetBytes(text), Key, Vector);

    /// <summary>Deciphers every byte. The zero padding comes back as trailing NUL characters.</summary>
    /// <exception cref="FormatException">The bytes are not whole blocks.</exception>
    public static string DecryptB(byte[] bytes) => Encoding.UTF8.GetString(ZeroPaddedAes.Decrypt(bytes, Key, Vector));

    /// <summary>Like <see cref="EncryptB"/>, with the cipher bytes as Base64 text.</summary>
    public static string Encrypt(string text) => Convert.ToBase64String(EncryptB(text));

    /// <summary>Like <see cref="DecryptB"/>, from Base64 text.</summary>
    public static string Decrypt(string text) => DecryptB(Convert.FromBase64String(text));

    private static byte[] Key => Encoding.ASCII.GetBytes(AesKey);

    private static byte[] Vector => Encoding.ASCII.GetBytes(AesIV);

    /// <summary>A setting that is not 16 ASCII characters is refused; its value is never logged.</summary>
    private static string Chosen(string setting, string fallback)
    {
        var value = Platform.Current.Setting(setting);
        if (value.Length == 0) return fallback;
        if (value.Length == Length && Ascii.IsValid(value)) return value;
        Log.Warning($"The setting {setting} is not 16 ASCII characters, so the built-in one is used.");
        return fallback;
    }
}

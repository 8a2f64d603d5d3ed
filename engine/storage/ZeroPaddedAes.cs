using System.Security.Cryptography;

namespace Tolvane.Engine.Storage;

/// <summary>
/// AES-128 in CBC mode, padded with zero bytes, for save files in that form. What it decrypts keeps the padding's NULs,
/// which <see cref="RecordJson.Read{T}"/> ignores.
/// </summary>
public static class ZeroPaddedAes
{
    private const int KeyBytes = 16;
    private const int BlockBytes = 16;

    public static byte[] Encrypt(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        using var aes = Make(key, iv);
        return aes.EncryptCbc(plain, iv, PaddingMode.Zeros);
    }

    /// <exception cref="FormatException">The data is not whole blocks.</exception>
    public static byte[] Decrypt(ReadOnlySpan<byte> encrypted, ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        if (encrypted.Length % BlockBytes != 0)
        {
            throw new FormatException($"Encrypted data of {encrypted.Length} bytes is not whole blocks of {BlockBytes}.");
        }
        using var aes = Make(key, iv);
        return aes.DecryptCbc(encrypted, iv, PaddingMode.Zeros);
    }

    private static Aes Make(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        if (key.Length != KeyBytes || iv.Length != BlockBytes)
        {
            throw new ArgumentException($"AES-128 takes a key and an IV of {KeyBytes} bytes each.");
        }
        var aes = Aes.Create();
        aes.Key = key.ToArray();
        return aes;
    }
}

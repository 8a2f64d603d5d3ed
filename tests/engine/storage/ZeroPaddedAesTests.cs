/*
 * Checks AES encryption that fills the last block with zero bytes. One key and one starting block
 * serve all the tests, and each result is decrypted again or compared in size. The padding is not
 * removed on decryption, so the reader of the text must put up with it.
 */
using System.Text;
using Tolvane.Engine.Storage;

namespace Tolvane.Engine.Tests.Storage;

public sealed class ZeroPaddedAesTests
{
    private static readonly byte[] Key = Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c");
    private static readonly byte[] Iv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");

    [Fact]
    public void It_matches_the_published_test_vector()
    {
        // These 32 bytes fill two blocks exactly, and the result is no longer, so whole blocks get
        // no padding.
        var plain = Convert.FromHexString("6bc1bee22e409f96e93d7e117393172aae2d8a571e03ac9c9eb76fac45af8e51");

        var encrypted = ZeroPaddedAes.Encrypt(plain, Key, Iv);

        Assert.Equal("7649abac8119b246cee98e9b12e9197d5086cb9b507219ee95db113a917678b2", Convert.ToHexStringLower(encrypted));
        Assert.Equal(plain, ZeroPaddedAes.Decrypt(encrypted, Key, Iv));
    }

    [Fact]
    public void Short_text_is_padded_with_zeros_that_record_json_then_ignores()
    {
        var encrypted = ZeroPaddedAes.Encrypt(Encoding.UTF8.GetBytes("{\"Level\":3}"), Key, Iv);
        var decrypted = Encoding.UTF8.GetString(ZeroPaddedAes.Decrypt(encrypted, Key, Iv));

        Assert.Equal(16, encrypted.Length);
        // The text has 11 bytes, so 5 NULs fill the block of 16.
        Assert.Equal("{\"Level\":3}" + new string('\0', 5), decrypted);
        Assert.Equal(3, RecordJson.Read<Progress>(decrypted).Level);
    }

    [Fact]
    public void Wrong_sizes_are_refused()
    {
        Assert.Throws<FormatException>(() => ZeroPaddedAes.Decrypt(new byte[15], Key, Iv));
        // A key of 24 bytes is valid for AES in general but refused here.
        Assert.Throws<ArgumentException>(() => ZeroPaddedAes.Encrypt([1], new byte[24], Iv));
        Assert.Throws<ArgumentException>(() => ZeroPaddedAes.Encrypt([1], Key, new byte[8]));
    }

    public sealed class Progress
    {
        public int Level;
    }
}

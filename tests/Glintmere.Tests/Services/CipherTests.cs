/*
 * Pins down the byte formats and failure results of two ciphers. ZemCrypt seals text into a Base64
 * envelope with an IV and a tag, and Encrypt handles backup bytes, with a key and IV from the
 * settings, and text under a password. Fixed expected outputs keep data that was sealed earlier
 * readable, so a change that breaks them changes the format.
 */
using System.Security.Cryptography;
using System.Text;

namespace Glintmere.Tests.Services;

public sealed class CipherTests
{
    const string Key = "0123456789";

    [Fact]
    public void The_block_cipher_gives_the_known_answer_for_a_zero_key_and_block() => Assert.Equal(
        "c6227e7740b7e53b5cb77865278eab0726f62366d9aabad908936123a1fc8af3",
        Convert.ToHexStringLower(ZemCrypt.Transform(encrypt: true, new byte[32], new byte[32], new byte[32])));

    /// <summary>
    /// Text is filled up to whole 32-byte blocks, so 33 characters take 64 bytes and empty text
    /// none. The IV and the tag add 32 bytes each, which makes 128 and 64 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(32, 32)]
    [InlineData(33, 64)]
    public void An_envelope_is_ciphertext_then_a_fresh_IV_then_the_tag_of_the_ciphertext(int characters, int cipherBytes)
    {
        var text = new string('a', characters);
        var sealedText = ZemCrypt.AESEncrypt256(text, Key, 32);
        var envelope = Convert.FromBase64String(sealedText);

        Assert.Equal(cipherBytes + 64, envelope.Length);
        Assert.Equal(HMACSHA256.HashData(SHA256.HashData(Encoding.ASCII.GetBytes(Key)), envelope[..cipherBytes]), envelope[^32..]);
        // The zero padding is not removed on opening: 33 letters come back with 31 zero characters
        // behind them.
        Assert.Equal(text.PadRight(cipherBytes, '\0'), ZemCrypt.AESDecrypt256(sealedText, Key, 32));
        Assert.NotEqual(sealedText, ZemCrypt.AESEncrypt256(text, Key, 32));
    }

    /// <summary>
    /// "abc" gives 96 bytes: ciphertext from 0, IV from 32, tag from 64. A change in the first or
    /// last part opens as empty text, without an exception. The IV is mixed into the first block,
    /// so flipping bit 2 of its first byte turns 'a' (0x61) into 'c' (0x63).
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(32, "cbc")]
    [InlineData(95, "")]
    public void The_tag_guards_the_ciphertext_and_itself_but_not_the_IV(int changedByte, string opened)
    {
        var envelope = Convert.FromBase64String(ZemCrypt.AESEncrypt256("abc", Key, 32));
        envelope[changedByte] ^= 2;

        Assert.Equal(opened, ZemCrypt.AESDecrypt256(Convert.ToBase64String(envelope), Key, 32).TrimEnd('\0'));
    }

    [Fact]
    public void A_malformed_envelope_or_a_wrong_IV_size_is_an_error()
    {
        // An IV and a tag alone take 64 bytes, so 63 cannot be an envelope.
        Assert.Throws<CryptographicException>(() => ZemCrypt.AESDecrypt256(Convert.ToBase64String(new byte[63]), Key, 32));
        Assert.Throws<CryptographicException>(() => ZemCrypt.AESEncrypt256("abc", Key, 16));
    }

    [Fact]
    public void The_backup_cipher_returns_long_data_whole_and_nothing_on_failure()
    {
        // Creating the session is enough to make App.Settings usable; nothing is played.
        _ = new GameSession();
        var data = Enumerable.Range(0, 100_000).Select(i => (byte)i).ToArray();
        Assert.Null(Encrypt.EncryptByteArray(data));

        App.Settings.Set("Server.BackupKey", "0123456789abcdef");
        App.Settings.Set("Server.BackupIV", "fedcba9876543210");
        Assert.Equal("30aef88f86574fe3493174858fa4e2d5", Convert.ToHexStringLower(Encrypt.EncryptByteArray("a"u8.ToArray())!));
        Assert.Equal(data, Encrypt.DecryptByteArray(Encrypt.EncryptByteArray(data)));
        Assert.Null(Encrypt.EncryptByteArray([]));
        // The blocks here are 16 bytes, so 17 is not a whole number of them, and the result is
        // null instead of an exception.
        Assert.Null(Encrypt.DecryptByteArray(new byte[17]));
    }

    [Fact]
    public void A_password_opens_the_text_that_it_sealed()
    {
        var text = string.Concat(Enumerable.Repeat("수달 otter ", 500));

        Assert.Equal(text, Encrypt.DecryptString(Encrypt.EncryptString(text, "secret"), "secret"));
    }
}

/*
 * Seals a text for the platform server and opens its replies. Encryption pads, enciphers under the
 * SHA-256 of the key text and appends the IV and an HMAC-SHA256 tag of the ciphertext; decryption
 * cuts the envelope in the same order and checks the tag before deciphering. Both directions run
 * through Transform, which accepts whole blocks only.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Glintmere.Services;

/// <summary>The platform server's envelope: Base64 of ciphertext, IV and tag. Rijndael with 32-byte blocks, not AES.</summary>
public static class ZemCrypt
{
    public const int HMAC_SIZE = 32;

    const int BlockSize = 32;

    public static string AESEncrypt256(string Input, string key, int ivSize)
    {
        var plain = Encoding.UTF8.GetBytes(Input);
        // Rounds up to whole blocks and fills with zeros: 40 bytes become (40 + 31) / 32 * 32 =
        // 64, and 32 stay 32.
        Array.Resize(ref plain, (plain.Length + BlockSize - 1) / BlockSize * BlockSize);
        var iv = new byte[ivSize];
        setRandIV(iv);

        var cipher = Transform(encrypt: true, getSha256Hash(key), iv, plain);
        return Convert.ToBase64String([.. cipher, .. iv, .. GenerateNewHMAC(key, cipher)]);
    }

    /// <summary>The text with its zero padding still on, or the empty text when the tag does not match.</summary>
    public static string AESDecrypt256(string Input, string key, int ivSize)
    {
        var envelope = Convert.FromBase64String(Input);
        // With a 32-byte IV, an envelope of 128 bytes holds 64 of ciphertext, then the IV at 64 to
        // 95 and the tag at 96 to 127.
        var length = envelope.Length - ivSize - HMAC_SIZE;
        if (length < 0)
            throw new CryptographicException("The envelope is too short to hold an IV and a tag.");

        var cipher = envelope[..length];
        if (!checkHmac(envelope[^HMAC_SIZE..], GenerateNewHMAC(key, cipher)))
            return "";

        return Encoding.UTF8.GetString(Transform(encrypt: false, getSha256Hash(key), envelope[length..^HMAC_SIZE], cipher));
    }

    public static byte[] getSha256Hash(string pw) => SHA256.HashData(Encoding.UTF8.GetBytes(pw));

    public static void setRandIV(byte[] arrIV) => RandomNumberGenerator.Fill(arrIV);

    public static byte[] GenerateNewHMAC(string pw, byte[] challenge) => HMACSHA256.HashData(getSha256Hash(pw), challenge);

    public static bool checkHmac(byte[] hmac, byte[] checkHmac) => CryptographicOperations.FixedTimeEquals(hmac, checkHmac);

    /// <summary>Rijndael-256 in CBC mode over whole blocks.</summary>
    public static byte[] Transform(bool encrypt, byte[] key, byte[] iv, byte[] blocks)
    {
        if (iv.Length != BlockSize || blocks.Length % BlockSize != 0)
            throw new CryptographicException($"The IV and the text must be whole blocks of {BlockSize} bytes.");

        // The engine takes its block size in bits, here 256. No padding is added, so the output is
        // as long as the input.
        var cipher = new BufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockSize * 8)));
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher.DoFinal(blocks);
    }
}

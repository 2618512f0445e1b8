/*
 * Turns a secret and a hex salt into an AES key and vector once, in the constructor, then uses
 * both for every call, so the vector is not stored beside the text. SecurityPrefs also calls
 * Derive by itself for its key salt. Changing the derivation makes saved values unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Glintmere.Data;

/// <summary>AES-256-CBC between text and Base64, with key and vector both drawn from one secret.</summary>
sealed class TextCipher
{
    const int KeyBytes = 32;
    const int VectorBytes = 16;

    readonly Aes aes = Aes.Create();
    readonly byte[] vector;

    public TextCipher(string secret, string hexSalt)
    {
        // One stream of 48 bytes: the first 32 become the key, the last 16 the vector.
        byte[] stream = Derive(secret, hexSalt, KeyBytes + VectorBytes);
        aes.Key = stream[..KeyBytes];
        vector = stream[KeyBytes..];
    }

    public static byte[] Derive(string secret, string hexSalt, int length) =>
        hexSalt.Length % 2 == 0 && hexSalt.All(char.IsAsciiHexDigit)
            ? Rfc2898DeriveBytes.Pbkdf2(secret, Convert.FromHexString(hexSalt), iterations: 1000, HashAlgorithmName.SHA1, length)
            : throw new StartupException($"A salt in {Settings.FileName} is not made of pairs of hex digits.");

    public string Encrypt(string text) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector));

    /// <summary>Null when the text is not Base64 or does not decipher.</summary>
    public string? Decrypt(string base64)
    {
        try
        {
            // A wrong key usually fails on the padding but can pass by chance, so SecurityPrefs
            // checks a digest inside the text as well.
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), vector));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }
}

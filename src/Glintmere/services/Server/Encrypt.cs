/*
 * Enciphers and deciphers with AES in CBC mode along two paths that share no key. The backup pair
 * goes through WithBackupKey, which checks input and key and turns argument and cryptographic
 * errors into a log line and null, so callers must test for null. The text pair takes key and IV
 * from FromPassword and lets exceptions reach the caller.
 */
using System.Security.Cryptography;
using System.Text;

namespace Glintmere.Services;

/// <summary>The cipher of a server backup (AES-128 under the key and IV of the settings), and a password-based one for texts.</summary>
public static class Encrypt
{
    static byte[] encryptKey => Encoding.UTF8.GetBytes(App.Settings.Text("Server.BackupKey"));

    static byte[] encryptIV => Encoding.UTF8.GetBytes(App.Settings.Text("Server.BackupIV"));

    /// <summary>Null, with a line in the log, on any failure.</summary>
    public static byte[]? EncryptByteArray(byte[]? _targetArray) =>
        WithBackupKey(_targetArray, "Encrypt Target Array", (aes, bytes) => aes.EncryptCbc(bytes, encryptIV));

    /// <inheritdoc cref="EncryptByteArray"/>
    public static byte[]? DecryptByteArray(byte[]? _targetArray) =>
        WithBackupKey(_targetArray, "Decrypt Target Array", (aes, bytes) => aes.DecryptCbc(bytes, encryptIV));

    public static string EncryptString(string InputText, string Password)
    {
        using var aes = FromPassword(Password);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(InputText), aes.IV));
    }

    public static string DecryptString(string InputText, string Password)
    {
        using var aes = FromPassword(Password);
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(InputText), aes.IV));
    }

    static byte[]? WithBackupKey(byte[]? bytes, string name, Func<Aes, byte[], byte[]> transform)
    {
        try
        {
            if (bytes is not { Length: > 0 })
                throw new ArgumentException(name);
            // Counts UTF-8 bytes, so a character such as "é" takes two of the sixteen. Without
            // this check a key of 24 or 32 bytes would pass and quietly select AES-192 or AES-256.
            if (encryptKey.Length != 16)
                throw new CryptographicException("The setting Server.BackupKey must be 16 ASCII characters.");

            using var aes = Aes.Create();
            aes.Key = encryptKey;
            return transform(aes, bytes);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            // An IV of the wrong length also ends here, as an ArgumentException from the
            // transform.
            Log.Error(error.ToString());
            return null;
        }
    }

    /// <summary>
    /// The same password has to give the same key and IV, because the enciphered text does not
    /// carry the IV. The caller disposes the result.
    /// </summary>
    static Aes FromPassword(string password)
    {
        using var derived = new PasswordDeriveBytes(password, Encoding.ASCII.GetBytes($"{password.Length}"));
        var aes = Aes.Create();
        // The two GetBytes calls draw on one running stream, so swapping them would change both
        // values and make existing texts undecipherable.
        aes.Key = derived.GetBytes(32);
        aes.IV = derived.GetBytes(16);
        return aes;
    }
}

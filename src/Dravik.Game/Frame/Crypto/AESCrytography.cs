using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Dravik.Game.Frame;

/// <summary>The cipher of the packed level text. It keeps solutions from a casual look and guards no secret.</summary>
public static class AESCrytography
{
    /// <exception cref="InvalidDataException">The text is not Base64, or does not decipher under the key.</exception>
    [return: NotNullIfNotNull(nameof(ciphertext))]
    public static string? AESDecrypt(string? ciphertext, string key)
    {
        if (string.IsNullOrEmpty(ciphertext))
            return ciphertext;
        try
        {
            using var aes = Cipher(key);
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(ciphertext), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            throw new InvalidDataException("The text does not decipher: " + error.Message, error);
        }
    }

    [return: NotNullIfNotNull(nameof(plaintext))]
    public static string? AESEncrypt(string? plaintext, string key)
    {
        if (string.IsNullOrEmpty(plaintext))
            return plaintext;
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(plaintext), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}

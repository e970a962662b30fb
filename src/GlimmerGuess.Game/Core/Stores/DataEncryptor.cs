using System.Security.Cryptography;
using System.Text;

namespace GlimmerGuess.Game.Core;

/// <summary>The cipher of everything stored in the data folder. A text that it cannot handle is logged, and comes back unchanged.</summary>
public static class DataEncryptor
{
    private static readonly PerGame<Aes> Cipher = new(CreateCipher);

    public static string Encrypt(string toEncrypt) =>
        Attempt(toEncrypt, text => Convert.ToBase64String(Cipher.Value.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7)))
        ?? toEncrypt;

    public static string Decrypt(string toDecrypt) => TryDecrypt(toDecrypt) ?? toDecrypt;

    /// <summary>Like <see cref="Decrypt"/>, but null for a text that is not enciphered, so that damage cannot pass for content.</summary>
    public static string? TryDecrypt(string toDecrypt) =>
        Attempt(toDecrypt, text => Encoding.UTF8.GetString(Cipher.Value.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7)));

    /// <summary>The enciphered form of a name, fit to be a folder's name.</summary>
    public static string GetEncryptedString(string name) => Encrypt(name).Replace('/', '#');

    public static string EncryptBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecryptBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Device.Settings<AppSettings>().CipherKey);
        return aes;
    }

    private static string? Attempt(string text, Func<string, string> convert)
    {
        try
        {
            return convert(text);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Error(error.Message);
            FirebaseController.ReportError(error);
            return null;
        }
    }
}

using System.Security.Cryptography;
using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Ads;

/// <summary>Deciphers the stored ad identifiers (and makes them, for the build tool). An
/// identifier is stored as the Base64 text of its UTF-8 bytes, NUL-padded to whole 16-byte blocks
/// and enciphered with AES-256-CBC under a key derived with PBKDF2-HMAC-SHA1. Nothing is cached,
/// every call derives the key anew.</summary>
public static class AdIdCipher
{
    /// <summary>The cipher values of the current runtime's ad settings. The operations are static
    /// and take no context (the ids are read from static accessors), so they read them there.</summary>
    public static AdIdCipherSettings Settings
    {
        get => GameServices.Of(EngineRuntime.Current).Ads.IdCipher;
        set => GameServices.Of(EngineRuntime.Current).Ads.IdCipher = value;
    }

    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    /// <summary>Turns each code into one UTF-16 code unit and deciphers the text they make.</summary>
    public static string DecryptCodes(int[] codes)
    {
        var text = new StringBuilder(codes.Length);
        foreach (int code in codes) text.Append((char)code);
        return DecryptText(text.ToString());
    }

    /// <summary>Deciphers a stored Base64 text. Malformed data (not Base64, not whole blocks)
    /// throws <see cref="FormatException"/> or <see cref="CryptographicException"/>.</summary>
    public static string DecryptText(string text)
    {
        byte[] cipher = Convert.FromBase64String(text);
        using var aes = CreateAes(out byte[] iv);
        byte[] plain = aes.DecryptCbc(cipher, iv, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    /// <summary>The inverse of <see cref="DecryptText"/>: the Base64 text stored for an id.</summary>
    public static string Encipher(string id)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(id);
        var padded = new byte[(utf8.Length + BlockBytes - 1) / BlockBytes * BlockBytes];
        utf8.CopyTo(padded, 0);
        using var aes = CreateAes(out byte[] iv);
        return Convert.ToBase64String(aes.EncryptCbc(padded, iv, PaddingMode.None));
    }

    /// <summary>The stored form of a text: one UTF-16 code unit per integer.</summary>
    public static int[] ToCodes(string text)
    {
        var codes = new int[text.Length];
        for (int i = 0; i < text.Length; i++) codes[i] = text[i];
        return codes;
    }

    private static Aes CreateAes(out byte[] iv)
    {
        var settings = Settings;
        if (settings.Problem is { } problem) throw new InvalidOperationException(problem);
        byte[] salt = Encoding.ASCII.GetBytes(settings.Salt);
        iv = Encoding.ASCII.GetBytes(settings.Iv);
        var aes = Aes.Create();
        // The stored identifiers were made with this derivation; it hides them, it guards nothing.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(settings.Password, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes);
        return aes;
    }
}

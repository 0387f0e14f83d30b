using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace StageFrenzy.Engine.Storage;

/// <summary>Derives container keys with PBKDF2-SHA256 at most once per password and salt in a run.
/// Each password also keeps one salt for writing, so repeated saves cost no derivation: the salt of
/// the first entry read with it, or a random one.</summary>
internal static class SaveKeyCache
{
    public const int SaltSize = 16;
    public const int KeySize = 32;
    public const int CheckSize = 16;

    private static readonly ConcurrentDictionary<(string Password, string Salt, int Iterations), SaveKey> s_keys = new();
    private static readonly ConcurrentDictionary<(string Password, int Iterations), SaveKey> s_writeKeys = new();

    /// <summary>Forgets every derived key, as at the start of a run.</summary>
    public static void Clear()
    {
        s_keys.Clear();
        s_writeKeys.Clear();
    }

    public static SaveKey ForWriting(string password, int iterations) =>
        s_writeKeys.GetOrAdd((password, iterations), static k => Get(k.Password, RandomNumberGenerator.GetBytes(SaltSize), k.Iterations));

    public static SaveKey ForReading(string password, byte[] salt, int iterations)
    {
        var key = Get(password, salt, iterations);
        s_writeKeys.TryAdd((password, iterations), key);
        return key;
    }

    private static SaveKey Get(string password, byte[] salt, int iterations) =>
        s_keys.GetOrAdd((password, Convert.ToBase64String(salt), iterations), _ => Derive(password, salt, iterations));

    private static SaveKey Derive(string password, byte[] salt, int iterations)
    {
        byte[] master = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, KeySize);
        byte[] key = HKDF.Expand(HashAlgorithmName.SHA256, master, KeySize, "save key"u8.ToArray());
        byte[] check = HKDF.Expand(HashAlgorithmName.SHA256, master, CheckSize, "password check"u8.ToArray());
        CryptographicOperations.ZeroMemory(master);
        return new SaveKey((byte[])salt.Clone(), iterations, key, check);
    }
}

namespace StageFrenzy.Game.Ads;

/// <summary>The key material of the ad identifiers. The stored identifiers were made with these
/// values, so they must not change without making the stored identifiers again.</summary>
public sealed class AdIdCipherSettings
{
    public const int PasswordLength = 20;
    public const int SaltLength = 16;
    public const int IvLength = 16;

    /// <summary>20 ASCII letters and digits: the input of the key derivation.</summary>
    public string Password { get; set; } = "";

    /// <summary>16 ASCII letters and digits, used as their bytes.</summary>
    public string Salt { get; set; } = "";

    /// <summary>16 ASCII letters and digits, used as their bytes.</summary>
    public string Iv { get; set; } = "";

    /// <summary>What is wrong with the values, without showing them; null when they are usable.</summary>
    public string? Problem =>
        Check(nameof(Password), Password, PasswordLength)
        ?? Check(nameof(Salt), Salt, SaltLength)
        ?? Check(nameof(Iv), Iv, IvLength);

    public override string ToString() => $"{nameof(AdIdCipherSettings)} (values hidden)";

    private static string? Check(string name, string? value, int length)
    {
        if (string.IsNullOrEmpty(value)) return $"Ads:IdCipher:{name} is not set.";
        if (value.Length != length) return $"Ads:IdCipher:{name} must be {length} characters long.";
        foreach (char c in value)
            if (!char.IsAsciiLetterOrDigit(c)) return $"Ads:IdCipher:{name} may hold only ASCII letters and digits.";
        return null;
    }
}

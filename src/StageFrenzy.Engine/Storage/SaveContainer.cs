/*
 * Encrypts a save record under a key obtained from a password, and opens it again. Sealing fills
 * in the whole header first, because the encryption then authenticates it along with the record.
 * Opening checks from the outside in: shape, version, tag, password and last the authentication,
 * so that each kind of failure is reported as its own SaveFailure. Both directions share the
 * offsets below, so changing one changes the format of existing saves.
 */
using System.Security.Cryptography;
using System.Text;

namespace StageFrenzy.Engine.Storage;

/// <summary>The sealed form of a save record:
/// magic "SFSV", format version, salt, password check, nonce,
/// tag length and UTF-8 tag, then the AES-256-GCM cipher text and its 16-byte authentication tag.
/// Everything before the cipher text is authenticated with it.</summary>
internal static class SaveContainer
{
    public const byte FormatVersion = 1;
    /// <summary>The latest format: the same container, whose record a reader may read further.</summary>
    public const byte LatestFormatVersion = 2;
    // Fixed by the format version rather than stored, so a damaged header cannot stall the start.
    public const int Iterations = 100_000;

    private const int NonceSize = 12;
    private const int AuthTagSize = 16;
    private static ReadOnlySpan<byte> Magic => "SFSV"u8;

    /// <summary>
    /// Four magic bytes and one version byte come before the salt.
    /// </summary>
    private const int SaltAt = 5;
    private const int CheckAt = SaltAt + SaveKeyCache.SaltSize;
    private const int NonceAt = CheckAt + SaveKeyCache.CheckSize;
    private const int TagLengthAt = NonceAt + NonceSize;
    private const int FixedHeaderSize = TagLengthAt + 1;

    public static byte[] Seal(ReadOnlySpan<byte> record, string password, string? tag, byte formatVersion = FormatVersion)
    {
        var key = SaveKeyCache.ForWriting(password, Iterations);
        byte[] tagBytes = Encoding.UTF8.GetBytes(tag ?? "");
        // The tag is the only header part of varying length: "ab" makes the header two bytes
        // longer than the fixed size.
        int headerSize = FixedHeaderSize + tagBytes.Length;
        byte[] sealedBytes = new byte[headerSize + record.Length + AuthTagSize];
        var span = sealedBytes.AsSpan();

        Magic.CopyTo(span);
        span[Magic.Length] = formatVersion;
        key.Salt.CopyTo(span[SaltAt..]);
        key.Check.CopyTo(span[CheckAt..]);
        // GCM must not meet the same nonce twice under one key, so each seal draws a fresh one.
        RandomNumberGenerator.Fill(span.Slice(NonceAt, NonceSize));
        // The length has a single byte, so the caller keeps the tag within 255 UTF-8 bytes, as the
        // SaveEntry constructor does.
        span[TagLengthAt] = (byte)tagBytes.Length;
        tagBytes.CopyTo(span[FixedHeaderSize..]);

        using var aes = new AesGcm(key.Key, AuthTagSize);
        aes.Encrypt(span.Slice(NonceAt, NonceSize), record, span.Slice(headerSize, record.Length),
            span[^AuthTagSize..], span[..headerSize]);
        return sealedBytes;
    }

    public static byte[] Open(ReadOnlySpan<byte> sealedBytes, string password, string? tag) =>
        Open(sealedBytes, password, tag, out _);

    public static byte[] Open(ReadOnlySpan<byte> sealedBytes, string password, string? tag, out byte formatVersion)
    {
        if (sealedBytes.Length < FixedHeaderSize + AuthTagSize || !sealedBytes.StartsWith(Magic))
            throw Damaged("it is not a save container");
        formatVersion = sealedBytes[Magic.Length];
        if (formatVersion is < FormatVersion or > LatestFormatVersion)
            throw Damaged($"its format version {formatVersion} is unknown");
        // The fixed part is known to be present here, but the stored tag length is still
        // unverified, so the total is checked again before slicing. An exact fit is an empty
        // record.
        int headerSize = FixedHeaderSize + sealedBytes[TagLengthAt];
        if (sealedBytes.Length < headerSize + AuthTagSize)
            throw Damaged("it ends inside its header");

        string storedTag = Encoding.UTF8.GetString(sealedBytes[FixedHeaderSize..headerSize]);
        // A null tag and an empty one count as the same.
        if (storedTag != (tag ?? ""))
            throw new SaveDataException(SaveFailure.WrongTag, $"The entry has the tag '{storedTag}', not '{tag}'.");

        var key = SaveKeyCache.ForReading(password, sealedBytes.Slice(SaltAt, SaveKeyCache.SaltSize).ToArray(), Iterations);
        // Comparing the check value first tells a wrong password apart from damaged contents,
        // which would both fail decryption alike.
        if (!CryptographicOperations.FixedTimeEquals(key.Check, sealedBytes.Slice(CheckAt, SaveKeyCache.CheckSize)))
            throw new SaveDataException(SaveFailure.WrongPassword, "The entry was written with another password.");

        byte[] record = new byte[sealedBytes.Length - headerSize - AuthTagSize];
        try
        {
            using var aes = new AesGcm(key.Key, AuthTagSize);
            // The header is passed in again as associated data: a version byte changed from 1 to 2
            // passes the range check above but fails here.
            aes.Decrypt(sealedBytes.Slice(NonceAt, NonceSize), sealedBytes[headerSize..^AuthTagSize],
                sealedBytes[^AuthTagSize..], record, sealedBytes[..headerSize]);
        }
        catch (AuthenticationTagMismatchException e)
        {
            throw Damaged("its contents fail authentication", e);
        }
        return record;
    }

    private static SaveDataException Damaged(string why, Exception? inner = null) =>
        new(SaveFailure.Damaged, $"The entry is damaged: {why}.", inner);
}

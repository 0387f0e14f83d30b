/*
 * Checks that ad ids survive being enciphered for storage and deciphered again, and that the
 * stored ids, their accessors and the build command agree. Stored text is AES output in base64,
 * kept in the settings classes as an array of codes. The cipher reads its password, salt and IV
 * from AdIdCipher.Settings, so each test begins with the shipped values and those about bad
 * settings replace them before calling. The rest pin down the limits: block sizes, trailing NULs,
 * malformed data and refused ids.
 */
using System.Security.Cryptography;
using System.Text;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Ads;

namespace StageFrenzy.Game.Tests.Ads;

public sealed class AdIdCipherTests : IDisposable
{
    // The cipher values belong to a runtime's ad settings.
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The host is made by its field initialiser, which runs before this body, so a runtime exists
    /// when the settings are assigned.
    /// </summary>
    public AdIdCipherTests() => AdIdCipher.Settings = AdWorld.ShippedCipher();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, int[], string> StoredIds => new()
    {
        { "banner", tienistitmuuttujat.bannerIdCodes, "stage-frenzy-house/banner-tour-dates" },
        { "interstitial", tienistitmuuttujat.interstitialIdCodes, "stage-frenzy-house/interstitial-world-tour" },
        { "rewarded", tienistitmuuttujat.rewardIdCodes, "stage-frenzy-house/rewarded-backstage-pass" },
        { "game", tienistitmuuttujat.gameIdCodes, "stagefrenzy-tour" },
    };

    [Theory]
    [MemberData(nameof(StoredIds))]
    public void StoredIdsDecipherWithTheShippedSettingsToIdsTheSimulatedNetworksAccept(string kind, int[] codes, string expected)
    {
        // The game id is 16 bytes, one AES block, which base64 writes as 24 characters. The others
        // are 36 to 42 bytes, filled up to 48, which makes 64.
        Assert.Equal(kind == "game" ? 24 : 64, codes.Length);
        Assert.Equal(expected, AdIdCipher.DecryptCodes(codes));
        // Asked twice on purpose: deciphering must not use up or alter the stored codes.
        Assert.Equal(expected, AdIdCipher.DecryptCodes(codes));
    }

    [Fact]
    public void TheAccessorsGiveTheStoredIdsAndThePlainPlacementNames()
    {
        Assert.Equal("stage-frenzy-house/interstitial-world-tour", TienistitId.gp_interstitialId());
        Assert.Equal("stage-frenzy-house/rewarded-backstage-pass", TienistitId.gp_rewardId());
        Assert.Equal("stage-frenzy-house/banner-tour-dates", TienistitId.gp_bannerId());
        Assert.Equal("stagefrenzy-tour", TienistitId.placement_gameId());
        Assert.Equal(TienistitId.gp_bannerId(), TienistitId.gp_bannerId());
        Assert.Equal(("video", "rewardedVideo", "banner"),
            (TienistitId.placement_interstialId(), TienistitId.placement_rewardId(), TienistitId.placement_bannerId()));
    }

    /// <summary>
    /// The cipher's length is the id's UTF-8 length rounded up to a multiple of 16.
    /// "Bühne-Ä-Straße" has 14 characters, three of them two bytes long, so it is 17 bytes and
    /// needs 32.
    /// </summary>
    [Theory]
    [InlineData("a", 16)]
    [InlineData("fifteen-bytes-x", 16)]
    [InlineData("0123456789abcdef", 16)] // a whole block: nothing to trim
    [InlineData("0123456789abcdef!", 32)]
    [InlineData("Bühne-Ä-Straße", 32)] // multi-byte characters count by their UTF-8 bytes
    public void EncipheringAndDecipheringGiveTheIdBack(string id, int cipherBytes)
    {
        string stored = AdIdCipher.Encipher(id);
        Assert.Equal(cipherBytes, Convert.FromBase64String(stored).Length);
        Assert.Equal(id, AdIdCipher.DecryptText(stored));
        Assert.Equal(id, AdIdCipher.DecryptCodes(AdIdCipher.ToCodes(stored)));
    }

    [Fact]
    public void AWholeBlockIdIsStoredWithoutPadding()
    {
        // Deciphered without the settings' key, the stored block must hold exactly the id's bytes.
        string id = "0123456789abcdef";
        byte[] cipher = Convert.FromBase64String(AdIdCipher.Encipher(id));
        var settings = AdIdCipher.Settings;
        using var aes = Aes.Create();
        // Derives the 32-byte key again with the library's own PBKDF2, so the check does not
        // depend on AdIdCipher's deciphering. The round count, hash and key length must match
        // those used by Encipher.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(settings.Password, Encoding.ASCII.GetBytes(settings.Salt), 1000, HashAlgorithmName.SHA1, 32);
        // Without a padding mode nothing is stripped, so any byte added to the id would appear in
        // the result.
        byte[] plain = aes.DecryptCbc(cipher, Encoding.ASCII.GetBytes(settings.Iv), PaddingMode.None);
        Assert.Equal(Encoding.UTF8.GetBytes(id), plain);
    }

    /// <summary>
    /// Short ids are filled up to a block and the filling is trimmed as trailing NULs, so an id's
    /// own NULs at the end go with it. One in the middle is kept.
    /// </summary>
    [Fact]
    public void TrailingNULsOfAnIdAreLost()
    {
        Assert.Equal("tour", AdIdCipher.DecryptText(AdIdCipher.Encipher("tour\0\0\0")));
        Assert.Equal("to\0ur", AdIdCipher.DecryptText(AdIdCipher.Encipher("to\0ur")));
    }

    [Fact]
    public void MalformedStoredDataThrows()
    {
        Assert.Throws<FormatException>(() => AdIdCipher.DecryptText("not base64!"));
        // Ten bytes are not a whole number of 16-byte blocks. ThrowsAny also accepts the
        // platform's subclasses of the exception.
        Assert.ThrowsAny<CryptographicException>(() => AdIdCipher.DecryptText(Convert.ToBase64String(new byte[10])));
    }

    /// <summary>
    /// Each row spoils one setting and keeps the other two usable, so the message must name the
    /// right one.
    /// </summary>
    [Theory]
    [InlineData("", "Salt5alt5alt5alt", "IvIvIvIvIvIvIvIv", "Password is not set")]
    [InlineData("Pw0rdPw0rdPw0rdPw0rd", "short", "IvIvIvIvIvIvIvIv", "Salt must be 16")]
    [InlineData("Pw0rdPw0rdPw0rdPw0rd", "Salt5alt5alt5alt", "IvIvIvIvIvIvIvI-", "Iv may hold only")]
    public void UnusableCipherSettingsAreNamedWithoutTheirValues(string password, string salt, string iv, string problem)
    {
        AdIdCipher.Settings = new AdIdCipherSettings { Password = password, Salt = salt, Iv = iv };
        var e = Assert.Throws<InvalidOperationException>(() => AdIdCipher.DecryptCodes(tienistitmuuttujat.gameIdCodes));
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
        // Empty values are left out because every string contains the empty one. Appending the
        // settings object checks its ToString as well as the message.
        foreach (string value in new[] { password, salt, iv }.Where(v => v.Length > 0))
            Assert.DoesNotContain(value, e.Message + AdIdCipher.Settings, StringComparison.Ordinal);
    }

    [Fact]
    public void TheBuildCommandPrintsTheStoredForm()
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        Assert.Equal(0, AdIdTool.Run("stagefrenzy-tour", output, error));
        string[] lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The key and IV are fixed by the settings, so an id enciphers to the same text each time
        // and can be compared literally.
        Assert.Equal("pqmgjimfRtKot9s28pCPwA==", lines[0]);
        // The second line gives one code for each of the 24 base64 characters, in the same order
        // as the stored array.
        Assert.Equal("24 codes: { " + string.Join(", ", tienistitmuuttujat.gameIdCodes) + " }", lines[1]);
        Assert.Equal("", error.ToString());
    }

    /// <summary>
    /// The command is stricter than the cipher, which gives an inner NUL back unharmed: here an id
    /// with a NUL anywhere inside is turned away.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bad\0id")]
    public void TheBuildCommandRefusesIdsThatWouldNotComeBack(string id)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        Assert.Equal(1, AdIdTool.Run(id, output, error));
        Assert.Contains("non-empty text without NUL", error.ToString(), StringComparison.Ordinal);
        // A refusal leaves standard output empty, so nothing there can be mistaken for a stored
        // form.
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void TheBuildCommandReportsMissingSettings()
    {
        AdIdCipher.Settings = new AdIdCipherSettings();
        using var output = new StringWriter();
        using var error = new StringWriter();
        // Missing settings make DecryptCodes throw, but the command turns them into exit code 1
        // and an error text with the setting's full path.
        Assert.Equal(1, AdIdTool.Run("stagefrenzy-tour", output, error));
        Assert.Contains("Ads:IdCipher:Password is not set", error.ToString(), StringComparison.Ordinal);
    }
}

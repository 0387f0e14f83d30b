/*
 * Checks the save as text that a player can copy: SaveText.Write seals a record under a prefix and
 * SaveText.Read opens it again. Good makes one sound text, and the tests wrap it, spoil it or open
 * it with another password.
 */
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;

namespace StageFrenzy.Game.Tests.Core;

public sealed class SaveTextTests
{
    private static readonly SaveSettings Passwords = new() { CurrentPassword = "text-test-password" };

    private static string Good()
    {
        var record = new PlayerData();
        record.SetMoney(98765);
        record.SetLevel(4);
        return SaveText.Write(record, null, Passwords);
    }

    [Fact]
    public void TheTextComesBackAsTheSameRecordEvenWrappedOverLines()
    {
        string text = Good();
        // Breaks the text every 60 characters, as a mail program might; Read has to skip both
        // "\r\n" and the final "\n".
        string wrapped = string.Join("\r\n", text.Chunk(60).Select(c => new string(c))) + "\n";

        var record = SaveText.Read(wrapped, Passwords).Player;

        Assert.Equal(98765, record.Money);
        Assert.Equal(4, record.Level);
    }

    /// <summary>
    /// Each entry turns the sound text into a bad one, or ignores it. The last-character case steps
    /// back over '=' padding to change a character that carries data, and the huge one passes
    /// MaxChars by the length of the prefix.
    /// </summary>
    public static TheoryData<string, Func<string, string?>> BadTexts => new()
    {
        { "empty", _ => "" },
        { "nothing", _ => null },
        { "truncated", t => t[..(t.Length * 2 / 3)] },
        { "without its end", t => t[..^1] },
        { "wrong prefix", t => "XXSAVE1:" + t[SaveText.Prefix.Length..] },
        { "no prefix", t => t[SaveText.Prefix.Length..] },
        { "a character changed", t => Changed(t, t.Length / 2) },
        { "the last character changed", t => Changed(t, t.TrimEnd('=').Length - 1) },
        { "not base64", t => t[..20] + "!!" + t[22..] },
        { "huge", t => SaveText.Prefix + new string('A', SaveText.MaxChars) },
        { "a file of another game", _ => SaveText.Prefix + Convert.ToBase64String(new byte[300]) },
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void ABadTextIsRefusedSayingWhy(string kind, Func<string, string?> spoil)
    {
        var e = Assert.Throws<InvalidSaveFileException>(() => SaveText.Read(spoil(Good()), Passwords));
        // The kind serves only to name the failing entry.
        Assert.False(string.IsNullOrWhiteSpace(e.Message), kind);
    }

    [Fact]
    public void ATextSealedWithOtherPasswordsIsRefused()
    {
        var other = new SaveSettings { CurrentPassword = "another-password" };
        var e = Assert.Throws<InvalidSaveFileException>(() => SaveText.Read(Good(), other));
        Assert.Contains("other save passwords", e.Message);
    }

    private static string Changed(string text, int at)
    {
        char[] chars = text.ToCharArray();
        // Q becomes R and anything else becomes Q, so the character differs from before and is
        // still valid base64.
        chars[at] = chars[at] == 'Q' ? 'R' : 'Q';
        return new string(chars);
    }
}

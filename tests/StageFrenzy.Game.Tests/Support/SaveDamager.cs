using System.Text;
using System.Text.Json;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>Damages a good save in the ways storage fails: cut short, flipped bits, random bytes,
/// an overwritten stretch and wrong type marks, at each layer: the preferences file itself, the
/// sealed container in it, and the record inside the container (sealed again, as a writer with a
/// fault would leave it).</summary>
/// <remarks>A damaged salt costs a fresh key derivation (tens of milliseconds) before the container
/// fails like one of another password, so at most <paramref name="maxSaltDamages"/> of the saves
/// have one; other draws that would damage it are drawn again.</remarks>
public sealed class SaveDamager(Random random, GoodSave good, int maxSaltDamages)
{
    private enum Layer { PreferencesFile, Container, Record }
    private enum Damage { Truncated, BitFlips, RandomBytes, OverwrittenStretch, WrongTypeMark }

    private const int MaxFlips = 4;
    private const int MaxStretch = 16;
    private static readonly string[] Kinds = ["int", "float", "string", "bool", "number"];
    private static readonly byte[] TypeMarks = [0, 1, 2, 3, 4, 0x81, 0xFF];

    // After the magic and the format version.
    private const int SaltAt = 5;

    private readonly string _goodText = Encoding.UTF8.GetString(good.PreferencesFile);
    private int _saltDamages;

    public DamagedSave Next()
    {
        while (true)
        {
            var damaged = Draw();
            if (!DamagesSalt(damaged)) return damaged;
            if (_saltDamages < maxSaltDamages)
            {
                _saltDamages++;
                return damaged;
            }
        }
    }

    /// <summary>The save entry's text as a preferences file holds it, when the file is JSON with one.</summary>
    public static string? EntryTextIn(byte[] file, out bool isJson)
    {
        isJson = false;
        try
        {
            using var document = JsonDocument.Parse(file);
            isJson = true;
            return document.RootElement.TryGetProperty(GameManager.CurrentEntryName, out var entry)
                && entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("string", out var text)
                ? text.GetString() : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The keys of a preferences file that is JSON.</summary>
    public static HashSet<string> KeysIn(byte[] file)
    {
        using var document = JsonDocument.Parse(file);
        return document.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
    }

    private bool DamagesSalt(DamagedSave damaged)
    {
        if (damaged.Resealed || EntryTextIn(damaged.PreferencesFile, out _) is not { } text) return false;
        byte[] container;
        try
        {
            container = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return false;
        }
        var salt = good.Container.AsSpan(SaltAt, SaveKeyCache.SaltSize);
        return container.Length >= SaltAt + salt.Length && !container.AsSpan(SaltAt, salt.Length).SequenceEqual(salt);
    }

    private DamagedSave Draw()
    {
        var layer = (Layer)random.Next(3);
        var damage = (Damage)random.Next(5);
        string description = $"{damage} {layer}";
        switch (layer)
        {
            case Layer.PreferencesFile:
                return new(description, damage == Damage.WrongTypeMark ? WrongKind() : Damaged(good.PreferencesFile, damage), false);
            case Layer.Container:
                if (damage == Damage.WrongTypeMark)
                    return new(description, WithEntryValue($"\"int\": {random.Next()}"), false);
                return new(description, WithEntryText(Convert.ToBase64String(Damaged(good.Container, damage))), false);
            default:
                byte[] record = damage == Damage.WrongTypeMark ? WrongTypeMark(good.Record) : Damaged(good.Record, damage);
                var sealedBytes = SaveContainer.Seal(record, GameSession.Passwords.CurrentPassword, GameManager.CurrentEntryTag);
                return new(description, WithEntryText(Convert.ToBase64String(sealedBytes)), true);
        }
    }

    private byte[] Damaged(byte[] bytes, Damage damage)
    {
        byte[] copy = (byte[])bytes.Clone();
        switch (damage)
        {
            case Damage.Truncated:
                return copy[..random.Next(copy.Length)];
            case Damage.BitFlips:
                for (int i = random.Next(1, MaxFlips + 1); i > 0; i--) copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
                return copy;
            case Damage.RandomBytes:
                byte[] noise = new byte[random.Next(2 * copy.Length)];
                random.NextBytes(noise);
                return noise;
            default:
                int length = random.Next(1, MaxStretch + 1);
                int at = random.Next(Math.Max(1, copy.Length - length));
                random.NextBytes(copy.AsSpan(at, Math.Min(length, copy.Length - at)));
                return copy;
        }
    }

    // The kind named for one value of the file replaced by another, known or not.
    private byte[] WrongKind()
    {
        var marks = new List<int>();
        foreach (string kind in Kinds[..3])
            for (int at = _goodText.IndexOf($"\"{kind}\":", StringComparison.Ordinal); at >= 0; at = _goodText.IndexOf($"\"{kind}\":", at + 1, StringComparison.Ordinal))
                marks.Add(at);
        int mark = marks[random.Next(marks.Count)];
        int end = _goodText.IndexOf('"', mark + 1);
        string replaced = string.Concat(_goodText.AsSpan(0, mark + 1), Kinds[random.Next(Kinds.Length)], _goodText.AsSpan(end));
        return Encoding.UTF8.GetBytes(replaced);
    }

    // One type mark of the record replaced by another, known or not.
    private byte[] WrongTypeMark(byte[] record)
    {
        var marks = new List<int>();
        for (int at = 0; at < record.Length; at += 1 + ValueSize(record[at])) marks.Add(at);
        byte[] copy = (byte[])record.Clone();
        int mark = marks[random.Next(marks.Count)];
        byte other;
        do other = TypeMarks[random.Next(TypeMarks.Length)];
        while (other == copy[mark]);
        copy[mark] = other;
        return copy;
    }

    private static int ValueSize(byte mark) => mark switch { 1 => sizeof(int), 2 => sizeof(long), _ => 1 };

    private byte[] WithEntryText(string text) => WithEntryValue($"\"string\": {JsonSerializer.Serialize(text)}");

    private byte[] WithEntryValue(string value)
    {
        string goodValue = $"\"string\": {JsonSerializer.Serialize(good.EntryText)}";
        if (!_goodText.Contains(goodValue, StringComparison.Ordinal)) throw new InvalidOperationException("The entry is not where the file should hold it.");
        return Encoding.UTF8.GetBytes(_goodText.Replace(goodValue, value, StringComparison.Ordinal));
    }
}

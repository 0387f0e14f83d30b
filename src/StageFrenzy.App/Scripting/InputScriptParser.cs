/*
 * Turns the text of an input script into an InputScript, or throws a UsageException at the first
 * mistake. Load reads the file and passes its text to Parse, which cuts it into lines and gives
 * each one that is neither blank nor a comment to ParseLine. ParseLine takes the frame number and
 * the action word off the front with NextWord, then checks the arguments by the rules of that
 * action. No state is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using StageFrenzy.App.CommandLine;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.App.Scripting;

/// <summary>Reads input scripts, one action a line:
/// <c>&lt;frame&gt; tap &lt;x&gt; &lt;y&gt;</c>, <c>&lt;frame&gt; press &lt;object path&gt;</c>, <c>&lt;frame&gt; key &lt;KeyName&gt;</c>,
/// <c>&lt;frame&gt; button &lt;GamepadButton&gt;</c>,
/// <c>&lt;frame&gt; screenshot &lt;path&gt;</c>;
/// blank lines and lines starting with # are skipped. A mistake names the file and the line.</summary>
public static class InputScriptParser
{
    /// <summary>Far longer than any script written by hand or by a test.</summary>
    public const int MaxFileBytes = 4 << 20;

    public static InputScript Load(string path)
    {
        string text;
        try
        {
            // A byte order mark left in front would stick to the first line and spoil its frame
            // number or its #.
            text = Encoding.UTF8.GetString(RegularFile.ReadAllBytes(path, MaxFileBytes)).TrimStart('\uFEFF');
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both exceptions derive from IOException, so this clause must stay ahead of the next
            // one, or a missing file would be reported as unreadable.
            throw new UsageException($"Script file '{path}' was not found.");
        }
        catch (Exception e) when (e is IOException or ArgumentException)
        {
            throw new UsageException($"Script file '{path}' cannot be read: {e.Message}.");
        }
        return Parse(text, path);
    }

    /// <summary>
    /// Lines need not be sorted by frame, as InputScript orders them; text without any actions
    /// gives a script with no events.
    /// </summary>
    public static InputScript Parse(string text, string fileName)
    {
        var events = new List<ScriptEvent>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also removes the carriage return that Windows line ends leave after the
            // split.
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            events.Add(ParseLine(line, $"{fileName}:{i + 1}"));
        }
        return new InputScript(events);
    }

    private static ScriptEvent ParseLine(string line, string where)
    {
        var (frameText, rest) = NextWord(line);
        var (command, arguments) = NextWord(rest);
        // NumberStyles.None takes digits alone, so "+5", "-1" and "1.5" fail here, as does a
        // number too large for an int; "0" parses and is stopped by the range check.
        if (!int.TryParse(frameText, NumberStyles.None, CultureInfo.InvariantCulture, out int frame) || frame < 1)
            throw Bad(where, $"'{frameText}' is not a frame number (1 or more)");
        switch (command)
        {
            case "tap":
                // Repeated spaces are harmless, but only spaces separate the two numbers: with a
                // tab between them they count as one word and are refused.
                var words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                if (words.Length != 2) throw Bad(where, "tap needs two numbers: tap <x> <y>");
                return new ScriptEvent(frame, ScriptAction.Tap, new Vector2(Coordinate(words[0], where), Coordinate(words[1], where)));
            case "press":
                if (arguments.Length == 0) throw Bad(where, "press needs the path of a UI element, like Canvas/TopButtons/Staff");
                // The whole remainder is the path, so object names may contain spaces.
                return new ScriptEvent(frame, ScriptAction.Press, Path: arguments);
            case "key":
                // None and Count are real members that would parse as names, so they are refused
                // separately.
                if (!IsName<KeyCode>(arguments, out var key) || key is KeyCode.None or KeyCode.Count)
                    throw Bad(where, $"'{arguments}' is not a key name (Escape, Space, Return, A…Z, Alpha0…Alpha9, F1…F12, UpArrow…)");
                return new ScriptEvent(frame, ScriptAction.Key, Key: key);
            case "button":
                if (!IsName<GamepadButton>(arguments, out var button) || button is GamepadButton.None or GamepadButton.Count)
                    throw Bad(where, $"'{arguments}' is not a gamepad button (South, East, West, North, DPadUp…DPadRight, LeftShoulder, RightShoulder, Start, Select…)");
                return new ScriptEvent(frame, ScriptAction.Button, Button: button);
            case "screenshot":
                if (arguments.Length == 0) throw Bad(where, "screenshot needs a file path");
                return new ScriptEvent(frame, ScriptAction.Screenshot, Path: arguments);
            default:
                throw Bad(where, command.Length == 0 ? "an action is missing after the frame number" : $"unknown action '{command}' (use tap, press, key, button or screenshot)");
        }
    }

    // A name of the enumeration, in any case; never a number.
    private static bool IsName<T>(string word, out T value) where T : struct, Enum
    {
        value = default;
        // Enum.TryParse also accepts numeric text such as "13", hence the test for a leading
        // letter.
        return word.Length > 0 && !word.Contains(' ') && char.IsLetter(word[0]) && Enum.TryParse(word, ignoreCase: true, out value);
    }

    private static (string Word, string Remainder) NextWord(string text)
    {
        // "5   tap 10 20" gives "5" and "tap 10 20"; with no separator the remainder is empty,
        // which ParseLine reports as a missing action.
        int end = text.IndexOfAny([' ', '\t']);
        return end < 0 ? (text, "") : (text[..end], text[(end + 1)..].Trim());
    }

    private static float Coordinate(string word, string where)
    {
        // "1e3" is read as 1000, while "NaN" parses as a float and is turned away by the finite
        // check.
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value) || value < 0f)
            throw Bad(where, $"'{word}' is not a view coordinate (a number of pixels, 0 or more)");
        return value;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so the compiler sees each caller's throw as
    /// the end of that branch.
    /// </summary>
    private static UsageException Bad(string where, string what) => new($"{where}: {what}.");
}

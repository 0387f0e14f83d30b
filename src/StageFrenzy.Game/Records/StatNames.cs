using System.Text;

namespace StageFrenzy.Game.Records;

/// <summary>Each counter's lower-case name ("seconds-played"): its key in the string table
/// (<c>records.stat.NAME</c>) and in the records tool's output.</summary>
public static class StatNames
{
    private static readonly string[] s_names = Make();

    public static string Of(Stat stat) => s_names[(int)stat];

    public static string KeyOf(Stat stat) => "records.stat." + s_names[(int)stat];

    private static string[] Make()
    {
        var names = new string[PlayStats.Count];
        for (int i = 0; i < names.Length; i++)
        {
            string pascal = ((Stat)i).ToString();
            var kebab = new StringBuilder(pascal.Length + 4);
            foreach (char c in pascal)
            {
                if (char.IsUpper(c) && kebab.Length > 0) kebab.Append('-');
                kebab.Append(char.ToLowerInvariant(c));
            }
            names[i] = kebab.ToString();
        }
        return names;
    }
}

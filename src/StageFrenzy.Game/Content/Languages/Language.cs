namespace StageFrenzy.Game.Content.Languages;

/// <summary>A language the game speaks: its tag (the name of its table), its name as its own
/// speakers write it (shown in the language list) and its plural rule.</summary>
public sealed record Language(string Tag, string NativeName, PluralRule Plural)
{
    public override string ToString() => Tag;
}

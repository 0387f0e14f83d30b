namespace StageFrenzy.Engine.UI;

/// <summary>The characters a text shows: a string, or characters set without making one (a counter
/// that changes every frame), turned into a string only when one is asked for.</summary>
internal sealed class TextContent
{
    private string _text = "";
    private char[] _chars = [];
    private int _charCount;
    private bool _fromChars;

    /// <summary>Goes up with every change, so a layout knows when to run again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<char> Chars => _fromChars ? _chars.AsSpan(0, _charCount) : _text;

    public string AsString()
    {
        if (_fromChars)
        {
            _text = new string(_chars, 0, _charCount);
            _fromChars = false;
        }
        return _text;
    }

    public void Set(string? value)
    {
        value ??= "";
        if (!_fromChars && string.Equals(_text, value, StringComparison.Ordinal)) return;
        _text = value;
        _fromChars = false;
        Version++;
    }

    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Chars)) return;
        if (_chars.Length < value.Length) _chars = new char[Math.Max(value.Length, 2 * _chars.Length)];
        value.CopyTo(_chars);
        _charCount = value.Length;
        _fromChars = true;
        Version++;
    }
}

using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI text until the UI layer lands: keeps the text and colour. Texts
/// that change every frame are written from a builder into a reused buffer; the string is made
/// only when someone reads it.</summary>
public sealed class Text : Behaviour
{
    private string _text = "";
    private char[] _chars = new char[32];
    private int _length;
    private bool _fromChars;

    public Color color { get; set; } = Color.White;

    public string text
    {
        get
        {
            if (_fromChars)
            {
                _text = new string(_chars, 0, _length);
                _fromChars = false;
            }
            return _text;
        }
        set
        {
            _text = value ?? "";
            _fromChars = false;
        }
    }

    public void SetText(StringBuilder builder)
    {
        if (_chars.Length < builder.Length) _chars = new char[builder.Length * 2];
        builder.CopyTo(0, _chars, builder.Length);
        _length = builder.Length;
        _fromChars = true;
    }
}

namespace StageFrenzy.Game.Events;

/// <summary>One member's line of a speech exchange; an empty text says nothing.</summary>
public sealed class SpeechData
{
    public string txt;
    public float duration;
    public float delay;

    public SpeechData(string s, float dur, float del)
    {
        txt = s;
        duration = dur;
        delay = del;
    }
}

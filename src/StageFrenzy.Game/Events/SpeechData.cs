namespace StageFrenzy.Game.Events;

/// <summary>One band member's line of an exchange; an empty text means the member stays silent.</summary>
public sealed class SpeechData
{
    public string txt;
    /// <summary>Seconds the bubble stays open, counted from when it starts to grow.</summary>
    public float duration;
    /// <summary>Seconds after the exchange starts before the bubble opens.</summary>
    public float delay;

    public SpeechData(string s, float dur, float del)
    {
        txt = s;
        duration = dur;
        delay = del;
    }
}

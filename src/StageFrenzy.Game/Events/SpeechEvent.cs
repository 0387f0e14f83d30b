namespace StageFrenzy.Game.Events;

/// <summary>One exchange: the lines of band members 1, 2 and 3.</summary>
public sealed class SpeechEvent
{
    public SpeechData speech1;
    public SpeechData speech2;
    public SpeechData speech3;

    public SpeechEvent(SpeechData d1, SpeechData d2, SpeechData d3)
    {
        speech1 = d1;
        speech2 = d2;
        speech3 = d3;
    }
}

using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Events;

/// <summary>What the band says: a greeting, praise after a gig, and jokes.</summary>
public sealed class SpeechManager : Behaviour
{
    public enum SpeechEvents { Startup = 0, AfterGig = 1, Jokes = 2 }

    public List<SpeechEvent> speechList = new();
    public int jokesStart;
    public int jokesEnd;

    protected override void Start() => InitSpeech();

    public void InitSpeech()
    {
        speechList.Clear();
        Add(("Hello", 6, 0), ("Yeah!", 6, 2), ("Yo!", 6, 4));
        Add(("Nice Gig!", 6, 0), ("Yeah!", 6, 4), ("Yo!", 6, 2));
        jokesStart = speechList.Count;
        Add(("We want\nto go to\na gig!", 5, 4), ("Tap!", 3, 0), ("Tap!", 3, 2));
        Add(("Who Hangs\naround with\nmusicians?", 5, 0), ("???", 5, 2), ("A bass player", 5, 4));
        Add(("We will", 5, 0), ("We will", 5, 2), ("Rock You!", 5, 4));
        Add(("Thanks for\nplaying!", 6, 0), ("Yeah!", 6, 2), ("Yo!", 6, 4));
        Add(("Thanks for\nhelping us!", 6, 0), ("Yeah!", 6, 2), ("Yo!", 6, 4));
        Add(("Thanks for\nhelping us!", 6, 0), ("Yeah!", 6, 2), ("Yo!", 6, 4));
        Add(("Rock n roll!", 5, 0), ("Yeah!", 5, 2), ("Yo!", 5, 4));
        Add(("Click!", 2, 0), ("Click!", 2, 2), ("Click!", 2, 4));
        Add(("Drummer\nwithout\na girlfriend?", 5, 0), ("Homeless!", 5, 4), ("???", 5, 2));
        Add(("Some\nclicking\ncookies!", 5, 0), ("Yeah!", 5, 2), ("Yo!", 5, 4));
        Add(("Hey man,\nI just do\nsound", 4, 0), ("Yeah!", 4, 2), ("Hmm!", 4, 4));
        Add(("New\nequipments\nwould be\nnice!", 5, 0), ("Yeah!", 5, 2), ("Yo!", 5, 4));
        Add(("Knock,\nknock!", 5, 0), ("Who's there?", 5, 2), ("Us!", 5, 4));
        Add(("Drummer,\nwith half\na brain?", 5, 0), ("Gifted!", 5, 4), ("???", 5, 2));
        Add(("What is\nwoman on\nbassist's\narm?", 5, 0), ("???", 5, 2), ("Tattoo", 5, 4));
        Add(("Bass player\nwith\na job?", 5, 0), ("???", 5, 2), ("The pizza\ndelivery boy", 5, 4));
        Add(("The Stadium!", 5, 4), ("We want", 5, 0), ("Rock", 5, 2));
        jokesEnd = speechList.Count - 1;
    }

    public SpeechEvent? GetSpeechEvent(SpeechEvents eventId) => eventId switch
    {
        SpeechEvents.Startup => speechList[0],
        SpeechEvents.AfterGig => speechList[1],
        SpeechEvents.Jokes => GetRandomJoke(),
        _ => null,
    };

    public SpeechEvent GetRandomJoke() => speechList[GameRandom.Range(jokesStart, jokesEnd + 1)];

    private void Add((string, float, float) a, (string, float, float) b, (string, float, float) c) =>
        speechList.Add(new SpeechEvent(Line(a), Line(b), Line(c)));

    private static SpeechData Line((string Text, float Duration, float Delay) l) => new(l.Text, l.Duration, l.Delay);
}

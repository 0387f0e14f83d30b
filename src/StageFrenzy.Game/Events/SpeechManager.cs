using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Events;

/// <summary>The band's lines: a greeting, praise after a gig and the jokes. Each exchange staggers
/// the three members by its delays so they answer one another.</summary>
public sealed class SpeechManager : Behaviour
{
    public enum SpeechEvents
    {
        Startup = 0,
        AfterGig = 1,
        Jokes = 2,
    }

    public List<SpeechEvent> speechList = [];
    /// <summary>Index of the first joke.</summary>
    public int jokesStart;
    /// <summary>Index of the last joke (included in the draw).</summary>
    public int jokesEnd;

    protected override void Start() => InitSpeech();

    public void InitSpeech()
    {
        if (speechList == null) speechList = [];
        else speechList.Clear();

        Add("Hello", 6, 0, "Yeah!", 6, 2, "Yo!", 6, 4);
        Add("Nice Gig!", 6, 0, "Yeah!", 6, 4, "Yo!", 6, 2);
        jokesStart = speechList.Count;

        Add("We want\nto go to\na gig!", 5, 4, "Tap!", 3, 0, "Tap!", 3, 2);
        Add("Who Hangs\naround with\nmusicians?", 5, 0, "???", 5, 2, "A bass player", 5, 4);
        Add("We will", 5, 0, "We will", 5, 2, "Rock You!", 5, 4);
        Add("Thanks for\nplaying!", 6, 0, "Yeah!", 6, 2, "Yo!", 6, 4);
        // Twice on purpose: this line comes up twice as often as the others.
        Add("Thanks for\nhelping us!", 6, 0, "Yeah!", 6, 2, "Yo!", 6, 4);
        Add("Thanks for\nhelping us!", 6, 0, "Yeah!", 6, 2, "Yo!", 6, 4);
        Add("Rock n roll!", 5, 0, "Yeah!", 5, 2, "Yo!", 5, 4);
        Add("Click!", 2, 0, "Click!", 2, 2, "Click!", 2, 4);
        Add("Drummer\nwithout\na girlfriend?", 5, 0, "Homeless!", 5, 4, "???", 5, 2);
        Add("Some\nclicking\ncookies!", 5, 0, "Yeah!", 5, 2, "Yo!", 5, 4);
        Add("Hey man,\nI just do\nsound", 4, 0, "Yeah!", 4, 2, "Hmm!", 4, 4);
        Add("New\nequipments\nwould be\nnice!", 5, 0, "Yeah!", 5, 2, "Yo!", 5, 4);
        Add("Knock,\nknock!", 5, 0, "Who's there?", 5, 2, "Us!", 5, 4);
        Add("Drummer,\nwith half\na brain?", 5, 0, "Gifted!", 5, 4, "???", 5, 2);
        Add("What is\nwoman on\nbassist's\narm?", 5, 0, "???", 5, 2, "Tattoo", 5, 4);
        Add("Bass player\nwith\na job?", 5, 0, "???", 5, 2, "The pizza\ndelivery boy", 5, 4);
        Add("The Stadium!", 5, 4, "We want", 5, 0, "Rock", 5, 2);

        jokesEnd = speechList.Count - 1;
    }

    /// <summary>The exchange for an occasion; null for an unknown occasion or before the table is built.</summary>
    public SpeechEvent? GetSpeechEvent(SpeechEvents eventId) => eventId switch
    {
        SpeechEvents.Startup => Entry(0),
        SpeechEvents.AfterGig => Entry(1),
        SpeechEvents.Jokes => GetRandomJoke(),
        _ => null,
    };

    /// <summary>One of the jokes, each entry with the same chance; null before the table is built.</summary>
    public SpeechEvent? GetRandomJoke() => Entry(GameRandom.Range(jokesStart, jokesEnd + 1));

    private SpeechEvent? Entry(int index) => index >= 0 && index < speechList.Count ? speechList[index] : null;

    private void Add(string t1, float dur1, float del1, string t2, float dur2, float del2, string t3, float dur3, float del3) =>
        speechList.Add(new SpeechEvent(new SpeechData(t1, dur1, del1), new SpeechData(t2, dur2, del2), new SpeechData(t3, dur3, del3)));
}

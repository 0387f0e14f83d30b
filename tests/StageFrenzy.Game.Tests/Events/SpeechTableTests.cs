/*
 * Checks the table of band exchanges and how one is picked for an occasion or at random as a joke.
 * The manager fills the table on its first frame, so both tests run one before relying on it. An
 * exchange holds one line per member, which Lines gathers into an array.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Events;
using static StageFrenzy.Game.Events.SpeechManager;

namespace StageFrenzy.Game.Tests.Events;

public sealed class SpeechTableTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SpeechManager _speech = new GameObject("SpeechManager").AddComponent<SpeechManager>();

    public void Dispose() => _host.Dispose();

    private static SpeechData[] Lines(SpeechEvent e) => [e.speech1, e.speech2, e.speech3];

    [Fact]
    public void TheTableIsBuiltOnTheFirstFrameWithStaggeredMembers()
    {
        // Before the first frame a lookup gives null instead of failing.
        Assert.Null(_speech.GetSpeechEvent(SpeechEvents.Startup));
        _host.Frame();

        Assert.Equal((19, 2, 18), (_speech.speechList.Count, _speech.jokesStart, _speech.jokesEnd));
        // Sorted, because the member who speaks first differs between exchanges; the delays must
        // still be 0, 2 and 4 s.
        Assert.All(_speech.speechList, e => Assert.Equal([0f, 2f, 4f], Lines(e).Select(l => l.delay).Order()));
        Assert.All(_speech.speechList, e => Assert.All(Lines(e), l => Assert.NotEqual("", l.txt)));

        var hello = _speech.GetSpeechEvent(SpeechEvents.Startup)!;
        Assert.Equal(("Hello", 6f, 0f), (hello.speech1.txt, hello.speech1.duration, hello.speech1.delay));
        Assert.Equal("Nice Gig!", _speech.GetSpeechEvent(SpeechEvents.AfterGig)!.speech1.txt);
        var last = _speech.speechList[18];
        Assert.Equal(["The Stadium!", "We want", "Rock"], Lines(last).Select(l => l.txt));
        Assert.Equal("What is\nwoman on\nbassist's\narm?", _speech.speechList[16].speech1.txt);
        // A value outside the known occasions finds nothing.
        Assert.Null(_speech.GetSpeechEvent((SpeechEvents)3));
    }

    [Fact]
    public void JokesCoverIndicesTwoToEighteenAndNeverTheOccasions()
    {
        _host.Frame();
        GameRandom.Seed(77);
        var seen = new HashSet<int>();
        // Two thousand draws over 17 jokes average about 118 apiece, so a joke that can be drawn
        // is practically certain to turn up.
        for (int i = 0; i < 2000; i++)
            seen.Add(_speech.speechList.IndexOf(_speech.GetSpeechEvent(SpeechEvents.Jokes)!));

        // Range takes a start and a count: 17 numbers from 2 end at 18, so jokesEnd itself is
        // included.
        Assert.Equal(Enumerable.Range(2, 17), seen.Order());
    }
}

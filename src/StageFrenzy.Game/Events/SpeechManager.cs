using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Languages;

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

    protected override void OnEnable() => TextCatalog.Of(gameObject.runtime).Changed += Relabel;

    protected override void OnDisable() => TextCatalog.Of(gameObject.runtime).Changed -= Relabel;

    // The table is built at Start; a change of language before then has nothing to rewrite.
    private void Relabel()
    {
        if (speechList.Count > 0) InitSpeech();
    }

    public void InitSpeech()
    {
        if (speechList == null) speechList = [];
        else speechList.Clear();

        Add("speech.hello", 6, 0, "speech.yeah", 6, 2, "speech.yo", 6, 4);
        Add("speech.nice_gig", 6, 0, "speech.yeah", 6, 4, "speech.yo", 6, 2);
        jokesStart = speechList.Count;

        Add("speech.want_gig", 5, 4, "speech.tap", 3, 0, "speech.tap", 3, 2);
        Add("speech.who_hangs", 5, 0, "speech.huh", 5, 2, "speech.who_hangs.answer", 5, 4);
        Add("speech.we_will", 5, 0, "speech.we_will", 5, 2, "speech.rock_you", 5, 4);
        Add("speech.thanks_playing", 6, 0, "speech.yeah", 6, 2, "speech.yo", 6, 4);
        // Twice on purpose: this line comes up twice as often as the others.
        Add("speech.thanks_helping", 6, 0, "speech.yeah", 6, 2, "speech.yo", 6, 4);
        Add("speech.thanks_helping", 6, 0, "speech.yeah", 6, 2, "speech.yo", 6, 4);
        Add("speech.rock_n_roll", 5, 0, "speech.yeah", 5, 2, "speech.yo", 5, 4);
        Add("speech.click", 2, 0, "speech.click", 2, 2, "speech.click", 2, 4);
        Add("speech.drummer_girlfriend", 5, 0, "speech.drummer_girlfriend.answer", 5, 4, "speech.huh", 5, 2);
        Add("speech.cookies", 5, 0, "speech.yeah", 5, 2, "speech.yo", 5, 4);
        Add("speech.just_sound", 4, 0, "speech.yeah", 4, 2, "speech.hmm", 4, 4);
        Add("speech.new_equipment", 5, 0, "speech.yeah", 5, 2, "speech.yo", 5, 4);
        Add("speech.knock_knock", 5, 0, "speech.whos_there", 5, 2, "speech.us", 5, 4);
        Add("speech.drummer_brain", 5, 0, "speech.drummer_brain.answer", 5, 4, "speech.huh", 5, 2);
        Add("speech.bassist_arm", 5, 0, "speech.huh", 5, 2, "speech.bassist_arm.answer", 5, 4);
        Add("speech.bassist_job", 5, 0, "speech.huh", 5, 2, "speech.bassist_job.answer", 5, 4);
        Add("speech.stadium", 5, 4, "speech.we_want", 5, 0, "speech.rock", 5, 2);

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

    // Each line is a string-table key, read in the language of the moment.
    private void Add(string t1, float dur1, float del1, string t2, float dur2, float del2, string t3, float dur3, float del3) =>
        speechList.Add(new SpeechEvent(Line(t1, dur1, del1), Line(t2, dur2, del2), Line(t3, dur3, del3)));

    private static SpeechData Line(string key, float duration, float delay) => new(GameText.Get(key), duration, delay);
}

using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Home;

/// <summary>The band's speech bubbles as the home view shows them: found on the band state on show,
/// and filled with the next exchange when none is talking. The controller shows the bubbles under
/// its own field names.</summary>
internal sealed class BandSpeech(HomeManager home)
{
    private static readonly string[] s_bubblePaths = ["BandMember1_Idle/SpeechBubble", "BandMember2_Idle/SpeechBubble", "BandMember3_Idle/SpeechBubble"];

    private readonly SpeechBubble?[] _members = new SpeechBubble?[3];

    public SpeechBubble? Member(int index) => _members[index];

    /// <summary>Takes the bubbles of the band-state object <paramref name="band"/>.</summary>
    public void TakeBubbles(GameObject? band)
    {
        if (band == null) return;
        for (int i = 0; i < _members.Length; i++) _members[i] = band.transform.Find(s_bubblePaths[i])?.GetComponent<SpeechBubble>();
    }

    public void HideBubbles()
    {
        foreach (var bubble in _members)
            if (bubble != null && bubble.gameObject.activeSelf) bubble.gameObject.SetActive(false);
    }

    /// <summary>When no member is talking: the next exchange of the occasion, after which the band
    /// tells jokes.</summary>
    public void SayNext()
    {
        foreach (var bubble in _members)
            if (bubble != null && bubble.gameObject.activeSelf) return;
        var exchange = home.speechManager?.GetSpeechEvent(home.speechEvent);
        if (exchange != null)
        {
            Say(_members[0], exchange.speech1);
            Say(_members[1], exchange.speech2);
            Say(_members[2], exchange.speech3);
        }
        home.speechEvent = SpeechManager.SpeechEvents.Jokes;
    }

    private static void Say(SpeechBubble? bubble, SpeechData line)
    {
        if (bubble == null || line.txt.Length == 0) return;
        bubble.gameObject.SetActive(true);
        bubble.ShowSpeechBubble(line.txt, line.duration, line.delay);
    }
}

using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>One loudspeaker cone, pumped by the music-driven effects: scale band × scale + 1.</summary>
public sealed class SpeakerCtrl : Behaviour
{
    public int spectrumIndex;
    public float spectrumScale;
    public Transform? trToScale;
}

using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>A stack of loudspeakers.</summary>
public sealed class SpeakerMain : Behaviour
{
    public SpeakerCtrl?[] loudSpeakers = [];
}

using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Home;

/// <summary>The stage the controller drives: the camera's shots, the three band states (garage,
/// playing, park), the music-driven effects, the audience, the speech texts, the home view's music
/// and the boost-event table.</summary>
public sealed record HomeStage(
    Animator CameraShots,
    GameObject?[] BandStates,
    AudioEffects Effects,
    AudienceManager Audience,
    SpeechManager Speech,
    MenuMusic MenuMusic,
    EventManager RewardEvents);

using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Audio;

/// <summary>Plays one effect through the sound manager each time its object is switched on; with
/// <see cref="silenceAwake"/> the first time stays silent.</summary>
public sealed class AudioClipPlay : Behaviour
{
    public AudioClip? clip;
    public bool silenceAwake;
    public bool isAwake = true;

    protected override void OnEnable()
    {
        bool silent = silenceAwake && isAwake;
        isAwake = false;
        if (!silent) AudioManager.Instance?.PlayClip(clip);
    }
}

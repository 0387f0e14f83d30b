using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content;

namespace StageFrenzy.Game.Audio;

/// <summary>Sets up the start-up scenes' sound (the effects and the menu loop) as soon as the sounds
/// are in: on a first start they are still being made while the consent form already shows. Leaves
/// with its scene, so a later scene never gets a second background player.</summary>
public sealed class SoundsWhenReady : Behaviour
{
    public const string ObjectName = "SoundsWhenReady";

    protected override void Update()
    {
        if (!GameContent.SoundsReady) return;
        var sounds = GameContent.Sounds;
        // The sound manager first: the music player asks it for the music setting when it wakes.
        if (AudioManager.Instance is not { } manager || !manager.IsAlive()) AudioObjects.CreateSoundManager(sounds);
        AudioObjects.CreateMusicManager(sounds);
        Destroy(gameObject);
    }
}

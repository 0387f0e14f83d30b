using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the home view's music until the music lands: playing while its object is
/// active; stopping switches the object off.</summary>
public sealed class MenuMusic : Behaviour
{
    public void StopPlaying() => gameObject.SetActive(false);
}

using System.Collections;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering.Particles;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.UI;

/// <summary>Removes (or only hides) a particle effect once it and its child effects have died out,
/// checking every half second from each enabling on.</summary>
public sealed class QVParticleDestroy : Behaviour
{
    public bool OnlyDeactivate;
    public bool ActivatePlayOnAwake;

    protected override void OnEnable() => StartCoroutine(CheckIfAlive());

    private IEnumerator CheckIfAlive()
    {
        var effect = GetComponent<ParticleSystem>();
        if (effect == null) yield break;
        while (true)
        {
            yield return new WaitForSeconds(0.5f);
            if (effect.IsAlive(true)) continue;
            if (OnlyDeactivate)
            {
                gameObject.SetActive(false);
                if (ActivatePlayOnAwake)
                {
                    var source = GetComponent<AudioSource>();
                    if (source != null) source.playOnAwake = true;
                }
            }
            else Destroy(gameObject);
            yield break;
        }
    }
}

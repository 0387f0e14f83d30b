using System.Collections;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.UI;

/// <summary>Removes debugging-only objects when created; <see cref="DeactiveteGO"/> hides the object
/// once the current frame has been drawn.</summary>
public sealed class GoDestroyOptions : Behaviour
{
    public bool notVantikoDebug;

    protected override void Awake()
    {
        if (notVantikoDebug) Destroy(gameObject);
    }

    public void DeactiveteGO() => StartCoroutine(DeactivateAfterRender());

    private IEnumerator DeactivateAfterRender()
    {
        yield return new WaitForEndOfFrame();
        gameObject.SetActive(false);
    }
}

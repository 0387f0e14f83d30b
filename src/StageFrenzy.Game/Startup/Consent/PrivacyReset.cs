using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Startup.Consent;

/// <summary>A reset of the stored consent for developers; it removes its own object when created,
/// so the scenes cannot reach it.</summary>
public sealed class PrivacyReset : Behaviour
{
    protected override void Awake() => Destroy(gameObject);

    public void ResetPrivacy()
    {
        Log.Info("ResetPrivacy");
        GameServices.Of(this).Consent.Reset();
    }
}

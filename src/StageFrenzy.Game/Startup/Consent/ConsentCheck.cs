using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Startup.Consent;

/// <summary>Brings the player's consent up to date at start; every outcome leads on to the next check.</summary>
public sealed class ConsentCheck : Behaviour
{
    public GameObject? SecondCheck { get; set; }

    protected override void Start()
    {
        var service = GameServices.Of(this).Consent;
        service.RequestConsentInfoUpdate(error =>
        {
            if (error != null)
            {
                Log.Error(error.Message);
                ActivateNext();
                return;
            }
            service.LoadAndShowConsentFormIfRequired(_ => ActivateNext());
        });
    }

    private void ActivateNext()
    {
        if (SecondCheck != null && SecondCheck.IsAlive()) SecondCheck.SetActive(true);
    }
}

using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Startup.Consent;

namespace StageFrenzy.Game.Services;

/// <summary>The game's settings and outside services for one runtime. The executable installs
/// them from its settings before the first scene; a runtime nobody gave any fails on first use,
/// unless its host asked for the defaults (<see cref="ServiceSet.DefaultsAllowed"/>, a test host).</summary>
public sealed class GameServices
{
    public SaveSettings Save { get; set; } = new();
    public AdSettings Ads { get; set; } = new();
    public LinkSettings Links { get; set; } = new();
    public IConsentService Consent { get; set; } = new LocalConsentService(new ConsentSettings());
    public ILocalUser LocalUser { get; set; } = new LocalUser();
    /// <summary>The player's "reduce flashing" choice as the show applies it.</summary>
    public FlashLimit Flashing { get; } = new();

    public void Install(EngineRuntime runtime) => runtime.Services.Set(this);

    public static GameServices Of(EngineRuntime runtime) => runtime.Services.GetOrDefault(static () => new GameServices());

    /// <summary>The services of the runtime a scene object lives in.</summary>
    public static GameServices Of(Component component) => Of(component.gameObject.runtime);
}

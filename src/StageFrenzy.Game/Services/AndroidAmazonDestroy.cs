using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Services;

/// <summary>Marks an object that exists only on other store builds: it removes itself when created.</summary>
public sealed class AndroidAmazonDestroy : Behaviour
{
    protected override void Awake() => Destroy(gameObject);
}

using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Keeps a sprite's opacity a fixed share of another's, so a lamp's beam brightens with
/// its music-driven halo.</summary>
public sealed class AlphaFollower : Behaviour
{
    public SpriteRenderer? source;
    private SpriteRenderer? _own;
    private float _share = 1f;

    protected override void Awake()
    {
        _own = GetComponent<SpriteRenderer>();
        if (_own != null) _share = _own.color.a;
    }

    protected override void LateUpdate()
    {
        if (_own == null || source == null) return;
        _own.color = _own.color.WithAlpha(source.color.a * _share);
    }
}

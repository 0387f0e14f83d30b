using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Home;

/// <summary>The scene camera and the markers that follow its shots: the stage band between the top
/// panel and the home buttons, and the coins' target under the money counter.</summary>
internal static class StageBuilder
{
    /// <summary>The stage band in fractions of the view height, clear of the top panel and the buttons.</summary>
    public const float BandBottom = 0.30f;
    public const float BandTop = 0.775f;
    /// <summary>Where the money counter stands in the view.</summary>
    public const float CoinTargetX = 0.36f;
    public const float CoinTargetY = 0.96f;

    public sealed record Result(Camera Camera, Transform Bottom, Transform Top, Transform CoinTarget);

    public static Result Build()
    {
        var camGo = new GameObject("Main Camera");
        camGo.transform.localPosition = new Vector3(0f, 0f, -10f);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.backgroundColor = Palette.Night;

        var markers = new GameObject("StageBand");
        return new Result(cam,
            Marker("trBottom", markers.transform, cam, 0.5f, BandBottom),
            Marker("trTop", markers.transform, cam, 0.5f, BandTop),
            Marker("CoinTarget", markers.transform, cam, CoinTargetX, CoinTargetY));
    }

    private static Transform Marker(string name, Transform parent, Camera cam, float x, float y)
    {
        var marker = new GameObject(name, parent).AddComponent<ViewportMarker>();
        marker.cam = cam;
        marker.viewportX = x;
        marker.viewportY = y;
        marker.Place();
        return marker.transform;
    }
}

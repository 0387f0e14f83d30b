using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Lets the video screens' camera film only every few frames: the screens keep the last
/// picture in between, like a live feed, and the frames between cost no second render.</summary>
public sealed class VideoCameraPacer : Behaviour
{
    public int framesPerPicture = 3;
    private Camera? _camera;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (_camera != null) _camera.enabled = Time.frameCount % Math.Max(1, framesPerPicture) == 0;
    }
}

using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>A screen showing a live shot of the stage; the master screen moves the camera to a new
/// shot every <see cref="camChangeTime"/> seconds, the others show the same picture.</summary>
public sealed class VideoScreen : Behaviour
{
    public bool isMaster = true;
    /// <summary>The dark screen.</summary>
    public GameObject? goOff;
    /// <summary>The live picture.</summary>
    public GameObject? goVideoText;
    public Vector3[] camPos = [];
    /// <summary>Orthographic sizes, one per position.</summary>
    public float[] camSize = [];
    public Camera? videoScreenCam;
    public float camChangeTime = 5f;
    public float runTimer;

    public void TurnOn()
    {
        goOff?.SetActive(false);
        goVideoText?.SetActive(true);
    }

    public void TurnOff()
    {
        goOff?.SetActive(true);
        goVideoText?.SetActive(false);
    }

    protected override void OnEnable()
    {
        runTimer = 0f;
        ChangeCamera();
    }

    /// <summary>A master screen puts its camera at a randomly drawn shot (possibly the same again).</summary>
    public void ChangeCamera()
    {
        if (!isMaster || videoScreenCam == null || camPos.Length == 0) return;
        int i = GameRandom.Range(0, camPos.Length);
        videoScreenCam.transform.position = camPos[i];
        if (i < camSize.Length) videoScreenCam.orthographicSize = camSize[i];
    }

    protected override void Update()
    {
        if (!isMaster || goVideoText == null || !goVideoText.activeSelf) return;
        runTimer += Time.deltaTime;
        if (runTimer < camChangeTime) return;
        runTimer = 0f;
        ChangeCamera();
    }
}

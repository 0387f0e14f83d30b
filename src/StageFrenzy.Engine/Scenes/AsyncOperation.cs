using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.Scenes;

/// <summary>Progress of a scene load started with <see cref="SceneManager.LoadSceneAsync"/>.
/// A routine may yield it to wait for the load.</summary>
public sealed class AsyncOperation : YieldInstruction
{
    public float progress { get; internal set; }
    public bool isDone { get; private set; }

    /// <summary>Raised on the main loop once the new scene has been built.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }

    internal override bool KeepWaiting => !isDone;
}

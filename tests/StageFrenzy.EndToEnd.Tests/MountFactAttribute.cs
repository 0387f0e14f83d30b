namespace StageFrenzy.EndToEnd.Tests;

/// <summary>A test that mounts a <see cref="TmpfsMount"/>; skipped, with the reason, where mounting is not permitted.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (TmpfsMount.Unavailable is { } reason) Skip = $"Needs to mount a tmpfs, which is not possible here: {reason}";
    }
}

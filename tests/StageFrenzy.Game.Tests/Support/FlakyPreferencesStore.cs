using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>A memory store that counts its saves and can be told to fail them, like a full disk.</summary>
public sealed class FlakyPreferencesStore : MemoryPreferencesStore
{
    public bool Failing { get; set; }
    public int Saves { get; private set; }

    public override void Save()
    {
        if (Failing) throw new IOException("No space left on device");
        Saves++;
        base.Save();
    }
}

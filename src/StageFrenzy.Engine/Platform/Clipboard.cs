using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Platform;

/// <summary>The clipboard of a runtime: the system's once a backend installed it, else one in memory.</summary>
public static class Clipboard
{
    public static IClipboard Of(EngineRuntime runtime) => runtime.Services.GetOrAdd<IClipboard>(static () => new MemoryClipboard());

    public static void Install(EngineRuntime runtime, IClipboard clipboard) => runtime.Services.Set(clipboard);
}

namespace StageFrenzy.Engine.Platform;

/// <summary>A clipboard of the runtime's own, where there is no system (the test host).</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? _text;

    public string? GetText() => _text;

    public void SetText(string text) => _text = text;
}

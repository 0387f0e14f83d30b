namespace StageFrenzy.Engine.Rendering;

/// <summary>A picture a camera renders into (video screens show it).</summary>
public sealed class RenderTexture : TextureBase
{
    public RenderTexture(string name, int width, int height) : base(name, width, height) { }
}

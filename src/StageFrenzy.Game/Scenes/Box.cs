namespace StageFrenzy.Game.Scenes;

/// <summary>An element's place in canvas units: its centre relative to its parent's centre, and its size.</summary>
internal readonly record struct Box(float X, float Y, float W, float H)
{
    /// <summary>A box given by its centre in the 1080 × 1920 canvas, measured from the bottom-left.</summary>
    public static Box OnCanvas(float x, float y, float w, float h) => new(x - HomeUi.CanvasWidth / 2f, y - HomeUi.CanvasHeight / 2f, w, h);

    public static Box FullScreen => new(0f, 0f, HomeUi.CanvasWidth, HomeUi.CanvasHeight);
}

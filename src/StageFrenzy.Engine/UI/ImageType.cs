namespace StageFrenzy.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-slice: corners keep their size, edges and middle stretch (needs a sprite border).</summary>
    Sliced,
    /// <summary>Only a part shown, by <see cref="Image.fillAmount"/>.</summary>
    Filled,
}

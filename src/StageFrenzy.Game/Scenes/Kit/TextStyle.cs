namespace StageFrenzy.Game.Scenes.Kit;

/// <summary>The house's kinds of text.</summary>
public enum TextStyle
{
    /// <summary>The rounded face: running text.</summary>
    Body,
    /// <summary>The rounded face in bold: short texts, figures beside icons.</summary>
    Bold,
    /// <summary>The bold rounded face with a soft outline, on buttons.</summary>
    Caption,
    /// <summary>The display face with the dark outline: counters, headings, labels of the home screen.</summary>
    Display,
    /// <summary>The display face with a thick outline and a drop shadow: titles.</summary>
    Title,
}

namespace StageFrenzy.Engine.UI;

/// <summary>The screen edge an element slides in from or out over.</summary>
public enum GuiEdge { Left, Right, Top, Bottom }

namespace StageFrenzy.App.Scripting;

public enum ScriptAction
{
    /// <summary>Press the pointer at a view point in one frame, release it there in the next.</summary>
    Tap,
    /// <summary>Press a key in one frame, release it in the next.</summary>
    Key,
    /// <summary>Write the frame as a PNG picture once it is drawn.</summary>
    Screenshot,
}

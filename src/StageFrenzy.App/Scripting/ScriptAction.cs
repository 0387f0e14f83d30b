namespace StageFrenzy.App.Scripting;

public enum ScriptAction
{
    /// <summary>Press the pointer at a view point in one frame, release it there in the next.</summary>
    Tap,
    /// <summary>Press the pointer on the middle of a UI element, found by its object path when its
    /// frame comes, and release it there in the next frame.</summary>
    Press,
    /// <summary>Press a key in one frame, release it in the next.</summary>
    Key,
    /// <summary>Press a gamepad button in one frame, release it in the next.</summary>
    Button,
    /// <summary>Write the frame as a PNG picture once it is drawn.</summary>
    Screenshot,
}

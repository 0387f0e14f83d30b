using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.UI;

/// <summary>Writes the key bound to an action into its text whenever the text is shown (the list
/// of keys), so the list tells the keys in force.</summary>
public sealed class BoundKeyLabel : Behaviour
{
    public KeyAction action;

    protected override void OnEnable()
    {
        var key = GameOptions.Of(this).Keys[action];
        var text = GetComponent<Text>();
        if (text != null)
            text.text = GameText.Format(action == KeyAction.Save ? "options.key.ctrl_chord" : "options.key.plain", ("key", KeyBindings.Name(key)));
    }
}

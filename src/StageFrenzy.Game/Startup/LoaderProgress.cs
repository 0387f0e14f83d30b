using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Startup;

/// <summary>Fills the loader's bar as the content is made and the next scene loads, and cycles
/// its hint line.</summary>
public sealed class LoaderProgress : Behaviour
{
    /// <summary>The hint lines' string-table keys, in the order they come.</summary>
    public static readonly string[] Hints = ["loader.hint.tuning", "loader.hint.cables", "loader.hint.crowd", "loader.hint.cymbals"];

    /// <summary>
    /// No index equals -1, so the first Update with a text writes a hint.
    /// </summary>
    private int _hint = -1;
    private float _shown;

    [Required] public Slider? slider { get; set; }
    [Required] public Text? txtHint { get; set; }
    /// <summary>The start-up whose load the bar shows.</summary>
    [Required] public StartUp? startUp { get; set; }

    protected override void Update()
    {
        float target = 0.7f * GameContent.Progress + 0.3f * (startUp?.CurrentLoad?.progress ?? 0f);
        _shown = Math.Max(_shown, Math.Min(target, _shown + Time.deltaTime * 1.5f));
        if (slider != null) slider.value = _shown;
        int hint = (int)(Time.time / 1.2f) % Hints.Length;
        if (hint != _hint && txtHint != null)
        {
            _hint = hint;
            txtHint.text = GameText.Get(Hints[hint]);
        }
    }
}

using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Options;

/// <summary>One row of the options page: a value chosen by its place in a list of
/// <see cref="count"/> choices, shown by a switch, a slider or a value caption. The row shows the
/// value in force whenever it is shown and whenever its option changes.</summary>
public sealed class OptionRow : Behaviour
{
    /// <summary>The place of the value in force.</summary>
    public Func<int> current = static () => 0;
    /// <summary>Puts the choice at a place in force.</summary>
    public Action<int> choose = static _ => { };
    public int count = 2;
    /// <summary>The text key and values of the caption that shows a choice, when the row has one.</summary>
    public Func<int, (string key, (string name, object? value)[] args)>? valueText;
    /// <summary>When set, a change made elsewhere shows at once.</summary>
    public Option? option;

    public Toggle? toggle;
    public Slider? slider;
    public TextKey? txtValue;

    private readonly Action _refresh;

    public OptionRow() => _refresh = Refresh;

    protected override void OnEnable()
    {
        if (option != null) option.Changed += _refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (option != null) option.Changed -= _refresh;
    }

    /// <summary>Chooses the place <paramref name="index"/>, held to the list.</summary>
    public void Choose(int index)
    {
        choose(Math.Clamp(index, 0, count - 1));
        Refresh();
    }

    /// <summary>The next choice, after the last the first.</summary>
    public void Cycle() => Choose((current() + 1) % count);

    public void Refresh()
    {
        int at = current();
        toggle?.SetIsOnWithoutNotify(at != 0);
        slider?.SetValueWithoutNotify(at);
        if (txtValue != null && valueText != null)
        {
            var (key, args) = valueText(at);
            txtValue.Show(key, args);
        }
    }
}

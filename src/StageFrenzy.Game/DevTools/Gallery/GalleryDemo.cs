using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools.Gallery;

/// <summary>Plays the gallery's dialog by itself, so screenshots at different times show it closed,
/// moving in, open and moving out.</summary>
public sealed class GalleryDemo : Behaviour
{
    public DialogManager? dialogs;
    public string dialogName = "";
    public float openAt = 3f;
    public float closeAt = 6f;
    public float period = 8f;

    private float _time;
    private bool _opened;

    protected override void Update()
    {
        if (dialogs == null) return;
        _time += Time.deltaTime;
        if (!_opened && _time >= openAt)
        {
            _opened = true;
            dialogs.OpenDialog(dialogName);
        }
        else if (_opened && _time >= closeAt)
        {
            _opened = false;
            _time -= period;
            if (dialogs.GetDialog(dialogName) is { activeSelf: true }) dialogs.CloseDialog(dialogName);
        }
    }
}

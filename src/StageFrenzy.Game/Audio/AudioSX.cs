namespace StageFrenzy.Game.Audio;

/// <summary>The effect slots, indexes into <see cref="AudioManager.clips"/>.</summary>
public enum AudioSX
{
    Button = 0,
    DialogOpen = 1,
    DialogClose = 2,
    SubMenuOpen = 3,
    SubMenuClose = 4,
    TouchOk = 5,
    TouchError = 6,
}

namespace StageFrenzy.Game.Audio;

/// <summary>Index of a background track in <see cref="GameMusicScript.GameGgMusic"/>.</summary>
public enum MusicClips
{
    MainMenu = 0,
    GamePlay = 1,
    /// <summary>No track: stop.</summary>
    None = 2,
}

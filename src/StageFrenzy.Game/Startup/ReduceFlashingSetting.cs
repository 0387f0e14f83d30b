using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Home.Stage;

namespace StageFrenzy.Game.Startup;

/// <summary>The player's "reduce flashing" choice, kept in the preferences store; the show reads it
/// through its runtime's <see cref="FlashLimit"/>.</summary>
public static class ReduceFlashingSetting
{
    public const string Key = "ReduceFlashing";

    /// <summary>Puts the stored choice into effect (off when none is stored).</summary>
    public static void Load(FlashLimit limit) => limit.ReduceFlashing = PlayerPrefs.GetInt(Key, 0) != 0;

    public static void Toggle(FlashLimit limit)
    {
        bool on = !limit.ReduceFlashing;
        limit.ReduceFlashing = on;
        PlayerPrefs.SetInt(Key, on ? 1 : 0);
        try
        {
            PlayerPrefs.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The choice holds for this run; the next start reads what was stored before.
            Log.Warning($"Could not store the reduce-flashing choice: {e.Message}");
        }
    }
}

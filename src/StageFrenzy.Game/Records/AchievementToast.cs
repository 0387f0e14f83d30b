using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Records;

/// <summary>Shows each achievement unlocked in play, one at a time in the order they came: its
/// medal, its name and its own chime, for a few seconds at the top of the screen, where no dialog
/// has a button; it takes no presses, so a tap meant for the stage still reaches it. The medal's
/// glow pulses, steady when flashing is reduced. With the pop-ups switched off the queue is let go.</summary>
public sealed class AchievementToast : Behaviour
{
    public const float ShowSeconds = 3.2f;
    private const float PulsesPerSecond = 1.2f;

    [Required] public CommonDialog? panel;
    [Required] public Image? imgIcon;
    [Required] public Image? imgGlow;
    [Required] public Text? txtName;
    [Required] public AudioClip? acUnlocked;

    private float _shown = -1f;
    private bool _leaving;

    public bool Showing => _shown >= 0f;

    protected override void Update()
    {
        if (_shown < 0f)
        {
            if (GameManager.Instance?.Keeper is not { } keeper || !keeper.TryNextToast(out int index)) return;
            if (!GameOptions.Of(this).AchievementToasts.IsOn)
            {
                while (keeper.TryNextToast(out _)) { }
                return;
            }
            Show(index);
            return;
        }
        _shown += Time.unscaledDeltaTime;
        bool steady = GameServices.Of(this).Flashing.ReduceFlashing;
        float pulse = steady ? 0.6f : 0.45f + 0.35f * MathF.Sin(_shown * PulsesPerSecond * MathF.Tau);
        imgGlow!.color = Palette.Coin.WithAlpha(pulse);
        if (_shown < ShowSeconds || _leaving) return;
        _leaving = true;
        panel!.Hide();
    }

    /// <summary>Bound to the end of the toast's move-out.</summary>
    public void Closed()
    {
        panel!.Closed();
        _shown = -1f;
        _leaving = false;
    }

    private void Show(int index)
    {
        var a = Achievements.All[index];
        imgIcon!.sprite = HomeArt.Find(a.IconName);
        txtName!.text = GameText.Get(a.NameKey);
        _shown = 0f;
        _leaving = false;
        panel!.Show();
        AudioManager.Instance?.PlayClip(acUnlocked);
    }
}

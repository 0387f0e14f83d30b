using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Options;

/// <summary>Puts the options that the engine carries out in effect, now and at every change: the
/// text size, the two volumes and the panels' reduced motion.</summary>
internal static class OptionsInForce
{
    public static void Attach(EngineRuntime runtime, GameOptions options)
    {
        var fit = TextFit.Of(runtime);
        var mix = runtime.AudioMix;
        void TextSize() => fit.Scale = options.TextSize.Value / 100f;
        void Effects() => mix[AudioBus.Effects] = options.EffectsVolume.Value / 100f;
        void Music() => mix[AudioBus.Music] = options.MusicVolume.Value / 100f;
        void Motion() => runtime.GuiAnim.ReduceMotion = options.ReduceMotion.IsOn;
        options.ReduceMotion.Changed += Motion;
        Motion();
        options.TextSize.Changed += TextSize;
        options.EffectsVolume.Changed += Effects;
        options.MusicVolume.Changed += Music;
        TextSize();
        Effects();
        Music();
    }
}

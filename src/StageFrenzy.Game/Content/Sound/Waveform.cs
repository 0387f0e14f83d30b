/*
 * Names four basic wave shapes: sine, triangle, saw and square.
 */
namespace StageFrenzy.Game.Content.Sound;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

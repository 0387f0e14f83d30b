namespace StageFrenzy.Game.Content.Sound;

/// <summary>A track's place in the mix: its gains into the left and right channels and into the
/// reverb and echo sends.</summary>
internal readonly record struct TrackMix(float Left, float Right, float Reverb, float Echo)
{
    public static TrackMix Of(SongTrack track)
    {
        float gain = Level.FromDb(track.GainDb);
        // Constant power across the field, unity in the middle.
        double angle = (Math.Clamp(track.Pan, -1f, 1f) + 1) * Math.PI / 4;
        return new TrackMix(
            gain * (float)(Math.Cos(angle) * Math.Sqrt(2)),
            gain * (float)(Math.Sin(angle) * Math.Sqrt(2)),
            gain * track.Reverb,
            gain * track.Echo);
    }
}

namespace StageFrenzy.Engine.Audio;

/// <summary>Receives the beat detector's callbacks, on the main loop, every frame the song plays.</summary>
public interface IBeatListener
{
    /// <summary>A beat (an onset in the low bands) was heard this frame.</summary>
    void OnBeat();

    /// <summary>The strength of every band this frame, low to high. The array is the detector's
    /// own and is reused every frame: read it during the call, do not keep it.</summary>
    void OnSpectrum(float[] spectrum);
}

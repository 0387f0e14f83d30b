namespace StageFrenzy.Game.Home;

/// <summary>Receives the beat detector's callbacks on the main thread while the gig song plays.</summary>
public interface ISpectrumListener
{
    void OnBeat();

    /// <summary>Band strengths, low to high; the array is the detector's own reused buffer.</summary>
    void OnSpectrum(float[] spectrum);
}

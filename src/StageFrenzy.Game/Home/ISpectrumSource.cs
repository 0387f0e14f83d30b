namespace StageFrenzy.Game.Home;

/// <summary>A beat detector that listeners register with.</summary>
public interface ISpectrumSource
{
    void AddListener(ISpectrumListener listener);
    void RemoveListener(ISpectrumListener listener);
}

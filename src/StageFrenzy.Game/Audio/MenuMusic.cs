using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Audio;

/// <summary>The home view's music on its own source: fades in whenever its object is switched on,
/// and on request fades out and switches the object off. The object being active is the sign
/// that menu music runs.</summary>
public sealed class MenuMusic : Behaviour
{
    [Required] public AudioSource? m_AudioSource;
    /// <summary>Seconds of the fade-in and of the fade-out.</summary>
    public float m_WakeUpTime = 1f;
    public float m_MaxVolume = 0.8f;
    public float m_timer;
    public bool m_FadeIn;
    public bool m_FadeOut;
    public AudioManager? m_am;

    protected override void OnEnable()
    {
        m_FadeIn = m_FadeOut = false;
        if (m_AudioSource != null) m_AudioSource.volume = 0f;
        m_am = AudioManager.Instance;
        if (m_am == null || !m_am.IsAlive() || !m_am.MusicOn)
        {
            gameObject.SetActive(false);
            return;
        }
        m_FadeIn = true;
        m_timer = 0f;
        m_AudioSource?.Play();
    }

    protected override void Update()
    {
        if (m_AudioSource == null) return;
        if (m_FadeIn)
        {
            m_timer += Time.deltaTime;
            m_AudioSource.volume = Progress() * m_MaxVolume;
            if (m_timer >= m_WakeUpTime)
            {
                m_FadeIn = false;
                m_AudioSource.volume = m_MaxVolume;
            }
        }
        else if (m_FadeOut)
        {
            m_timer += Time.deltaTime;
            m_AudioSource.volume = m_MaxVolume * (1f - Progress());
            if (m_timer >= m_WakeUpTime)
            {
                m_FadeOut = false;
                m_AudioSource.volume = 0f;
                m_AudioSource.Stop();
                gameObject.SetActive(false);
            }
        }
    }

    /// <summary>Fades out from full volume, then switches the object off; once per fade.</summary>
    public void StopPlaying()
    {
        if (m_FadeOut) return;
        m_timer = 0f;
        m_FadeIn = false;
        m_FadeOut = true;
    }

    /// <summary>How far the current fade is, 0–1 (a zero-length fade is at once complete).</summary>
    private float Progress() => m_WakeUpTime > 0f ? Math.Clamp(m_timer / m_WakeUpTime, 0f, 1f) : 1f;
}

using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Events;

/// <summary>A band member's speech bubble: it waits for its line's delay, grows with a pop, stays
/// for the line's time, shrinks and switches itself off.</summary>
public sealed class SpeechBubble : Behaviour
{
    public AudioClip? acPopIn;
    public TextMesh? txtMesh;
    /// <summary>Time in the current phase (waiting or open).</summary>
    public float _timer;
    public float _showTime;
    /// <summary>A line is shown, or waits for its delay.</summary>
    public bool _isOpen;
    public float _delayTime;
    public bool _waitingDelay;
    public bool _scaleIn;
    public bool _scaleOut;
    public float _scaleTimer;
    /// <summary>Seconds of the grow and of the shrink.</summary>
    public float m_ScaleTime = 1f;

    public void ShowSpeechBubble(string txt, float showTime, float delayTime)
    {
        _scaleIn = false;
        _scaleOut = false;
        gameObject.SetActive(true);
        transform.localScale = Vector3.Zero;
        _delayTime = delayTime;
        _waitingDelay = delayTime > 0f;
        _isOpen = true;
        _showTime = showTime;
        _timer = 0f;
        if (txtMesh != null) txtMesh.text = txt;
        if (delayTime == 0f) OpenDialog();
    }

    /// <summary>Starts the grow, with the pop-in sound.</summary>
    public void OpenDialog()
    {
        _scaleTimer = 0f;
        _scaleIn = true;
        AudioManager.Instance?.PlayClip(acPopIn);
    }

    /// <summary>Starts the shrink.</summary>
    public void CloseDialog()
    {
        _scaleTimer = 0f;
        _scaleOut = true;
    }

    protected override void Update()
    {
        if (_scaleIn)
        {
            _scaleTimer += Time.deltaTime;
            if (_scaleTimer < m_ScaleTime) SetScale(Progress());
            else
            {
                _scaleIn = false;
                SetScale(1f);
            }
        }
        else if (_scaleOut)
        {
            _scaleTimer += Time.deltaTime;
            if (_scaleTimer < m_ScaleTime) SetScale(1f - Progress());
            else
            {
                _scaleOut = false;
                SetScale(0f);
                gameObject.SetActive(false);
            }
        }

        if (!_isOpen) return;
        _timer += Time.deltaTime;
        if (_waitingDelay)
        {
            if (_timer < _delayTime) return;
            _waitingDelay = false;
            _timer = 0f;
            OpenDialog();
        }
        else if (_timer >= _showTime)
        {
            _isOpen = false;
            _scaleTimer = 0f;
            _scaleOut = true;
        }
    }

    private float Progress() => m_ScaleTime > 0f ? Math.Clamp(_scaleTimer / m_ScaleTime, 0f, 1f) : 1f;

    private void SetScale(float s) => transform.localScale = new Vector3(s, s, s);
}

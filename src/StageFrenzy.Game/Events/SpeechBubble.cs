using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Audio;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>A band member's bubble: waits its delay, grows, stays, shrinks and hides.</summary>
public sealed class SpeechBubble : Behaviour
{
    public AudioClip? acPopIn;
    public TextMesh? txtMesh;
    public float _timer;
    public float _showTime;
    public bool _isOpen;
    public float _delayTime;
    public bool _waitingDelay;
    public bool _scaleIn;
    public bool _scaleOut;
    public float _scaleTimer;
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

    public void OpenDialog()
    {
        _scaleTimer = 0f;
        _scaleIn = true;
        AudioManager.Instance?.PlayClip(acPopIn);
    }

    public void CloseDialog()
    {
        _scaleTimer = 0f;
        _scaleOut = true;
    }

    protected override void Update()
    {
        if (_scaleIn) Scale(grow: true);
        else if (_scaleOut) Scale(grow: false);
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
            CloseDialog();
        }
    }

    private void Scale(bool grow)
    {
        _scaleTimer += Time.deltaTime;
        if (_scaleTimer < m_ScaleTime)
        {
            float t = Math.Clamp(_scaleTimer / m_ScaleTime, 0f, 1f);
            transform.localScale = Vector3.One * (grow ? t : 1f - t);
            return;
        }
        if (grow)
        {
            _scaleIn = false;
            transform.localScale = Vector3.One;
        }
        else
        {
            _scaleOut = false;
            transform.localScale = Vector3.Zero;
            gameObject.SetActive(false);
        }
    }
}

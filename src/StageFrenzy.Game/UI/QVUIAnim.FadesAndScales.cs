/*
 * Runs the fade and scale channels as small state machines: a Start method loads a channel's
 * working fields and raises its in or out flag, and the Update method, called each frame from the
 * main half while that flag is up, moves it on. A fade is one timed pass over an image's alpha. A
 * scale runs in up to two legs, counted by m_scaleStep, and the second leg exists only if the
 * first used less than the full duration. Ending a channel lowers its flag, then sends the
 * callback, then may deactivate the object.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

// The fade and scale channels; the slides and the shared state are in the main half.
public sealed partial class QVUIAnim
{
    // ---- fades ----------------------------------------------------------------------------

    private void StartFadeIn()
    {
        m_FadeFunction = fadeIn.type;
        m_fadeIn = true;
        m_fadeOut = false;
        fadeTimer = 0f;
        // Without an image the flag and timer are already set, so the fade still runs its time and
        // sends its callback.
        if (fadeIn.fadeImage == null) return;
        fadeColor = fadeIn.fadeImage.color;
        fadeIn.fadeImage.color = fadeColor.WithAlpha(0f);
    }

    private void StartFadeOut()
    {
        m_FadeFunction = fadeOut.type;
        if (fadeOut.fadeImage != null) fadeColor = fadeOut.fadeImage.color;
        m_fadeIn = false;
        m_fadeOut = true;
        fadeTimer = 0f;
    }

    private void UpdateFade()
    {
        bool inward = m_fadeIn;
        var settings = inward ? fadeIn : fadeOut;
        float T = settings.fadeTime;
        if (fadeTimer < T)
        {
            fadeTimer += Time.deltaTime;
            // Fading out reads the same curve backwards: with T = 1 and fadeTimer = 0.25 it
            // evaluates at 0.75, so alpha falls from fadeMax to 0.
            float alpha = inward
                ? Easing.Evaluate(m_FadeFunction, 0f, fadeIn.fadeMax, fadeTimer, T)
                : Easing.Evaluate(m_FadeFunction, 0f, fadeOut.fadeMax, MathF.Max(T - fadeTimer, 0f), T);
            SetAlpha(settings.fadeImage, alpha);
            return;
        }
        // Reached on the update after the timer passes T, or on the first one when fadeTime is 0;
        // it sets the exact end alpha whatever the curve gave.
        SetAlpha(settings.fadeImage, inward ? fadeIn.fadeMax : 0f);
        if (inward) m_fadeIn = false;
        else m_fadeOut = false;
        settings.callback.Invoke();
        if (settings.deactivateFinished) gameObject.SetActive(false);
    }

    private void SetAlpha(Image? image, float alpha)
    {
        if (image != null) image.color = fadeColor.WithAlpha(alpha);
    }

    // ---- scales ---------------------------------------------------------------------------

    private void StartScaleIn()
    {
        m_scaleStep = 0;
        m_ScaleFunction = scaleIn.type;
        m_scaleIn = true;
        m_scaleOut = false;
        m_scaleTimer = 0f;
        m_scaleDelayTimer = 0f;
        m_scaleStart = scaleIn.scaleStart;
        var target = scaleIn.bounce ? new Vector2(1f + bounceAmount) : Vector2.One;
        m_scaleDuration = scaleIn.duration;
        // The overshoot leg takes the share bounceTime leaves: a duration of 0.5 with bounceTime
        // 0.2 gives 0.4 growing to 1.2, then 0.1 settling to 1.
        if (scaleIn.bounce && bounceTime >= 0f) m_scaleDuration *= 1f - MathF.Min(bounceTime, 1f);
        m_scaleDistance = target - m_scaleStart;
        m_scaleCurrent = m_scaleStart;
        // Applied at once, so the element waits at its start scale during startDelay.
        transform.localScale = new Vector3(m_scaleStart, 0f);
    }

    private void StartScaleOut()
    {
        m_scaleStep = 0;
        m_ScaleFunction = scaleOut.type;
        m_scaleIn = false;
        m_scaleOut = true;
        m_scaleTimer = 0f;
        m_scaleDelayTimer = 0f;
        var s = transform.localScale;
        // Starts from the present scale, so leaving in the middle of a grow does not jump.
        m_scaleStart = new Vector2(s.X, s.Y);
        Vector2 target;
        if (scaleOut.bounce)
        {
            target = m_scaleStart * (1f + bounceAmount);
            m_scaleDuration = scaleOut.duration * bounceTime;
        }
        else
        {
            target = scaleOut.scaleStart;
            m_scaleDuration = scaleOut.duration;
        }
        m_scaleDistance = target - m_scaleStart;
        m_scaleCurrent = m_scaleStart;
    }

    private void UpdateScale()
    {
        bool inward = m_scaleIn;
        var settings = inward ? scaleIn : scaleOut;
        float dt = Time.deltaTime;
        if (m_scaleDelayTimer < settings.startDelay)
        {
            m_scaleDelayTimer += dt;
            return;
        }
        m_scaleTimer += dt;
        m_scaleCurrent = new Vector2(
            Easing.Evaluate(m_ScaleFunction, m_scaleStart.X, m_scaleDistance.X, m_scaleTimer, m_scaleDuration),
            Easing.Evaluate(m_ScaleFunction, m_scaleStart.Y, m_scaleDistance.Y, m_scaleTimer, m_scaleDuration));
        transform.localScale = new Vector3(m_scaleCurrent, 0f);

        if (m_scaleStep == 0)
        {
            if (m_scaleTimer < m_scaleDuration) return;
            m_scaleStep = 1;
            m_scaleTimer = 0f;
            // What the first leg left over. Without a bounce that is 0 and the scale ends here.
            m_scaleDuration = settings.duration - m_scaleDuration;
            if (m_scaleDuration <= 0f)
            {
                FinishScale(inward);
                return;
            }
            var s = transform.localScale;
            m_scaleStart = new Vector2(s.X, s.Y);
            var target = inward ? Vector2.One : scaleOut.scaleStart;
            m_scaleDistance = target - m_scaleStart;
            return;
        }
        if (m_scaleTimer >= m_scaleDuration) FinishScale(inward);
    }

    private void FinishScale(bool inward)
    {
        var settings = inward ? scaleIn : scaleOut;
        // The flag drops before the callback, so a callback that starts this channel again is not
        // undone.
        if (inward) m_scaleIn = false;
        else m_scaleOut = false;
        settings.callback.Invoke();
        if (settings.deactivateFinished) gameObject.SetActive(false);
    }
}

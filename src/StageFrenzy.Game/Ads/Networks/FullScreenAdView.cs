/*
 * Runs one full-screen ad from opening to closing. Open makes the countdown texts and hands the
 * view to the device; Tick then lowers Remaining until EndCountdown sets CountdownDone, which lets
 * an interstitial close and tells the closed callback whether the time was served. The close
 * button and the back key both go through Close, while Dismiss removes the view without a
 * callback. Drawing and tap handling each build a FullScreenAdLayout from the current size, so
 * neither keeps positions between frames.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A shown interstitial or rewarded video: the campaign's poster over the whole game view
/// with a countdown bar and a close button. It takes every press and the back key while it shows;
/// the back key works like the close button.</summary>
internal sealed class FullScreenAdView : SimulatedAdView
{
    /// <summary>Above every game canvas.</summary>
    public const int Order = 100_000;

    private static readonly Color32 Backdrop = Color32.From(Palette.Night);
    private static readonly Color32 BarShade = new(0, 0, 0, 150);
    private static readonly Color32 Track = Color32.From(Palette.PanelDark);
    private static readonly Color32 Ink = Color32.From(Palette.Outline);
    private static readonly Color32 TagColor = Color32.From(Palette.Amber);
    private static readonly Color32 Enabled = Color32.White;
    private static readonly Color32 Disabled = Color32.From(Palette.Disabled);
    private static readonly Color32 Earned = Color32.From(Palette.Action);
    private static readonly Color32 Waiting = Color32.From(Palette.PanelBody.WithAlpha(0.92f));

    private readonly SimulatedAdDevice _device;
    private readonly float _seconds;
    private readonly Action _clicked;
    private readonly Action? _countdownEnded;
    private readonly Action<bool> _closed;
    private readonly HouseAdTexts _poster;
    private readonly ScreenText _tag = new() { text = GameText.Get("ad.tag"), font = HouseFonts.RoundedBold, color = Palette.Outline, wrap = false };
    private readonly ScreenText _countdown = new() { font = HouseFonts.RoundedBold, wrap = false, outlineColor = Palette.Outline };
    private readonly ScreenText _strip = new() { font = HouseFonts.RoundedBold, outlineColor = Palette.Outline };
    // The texts in the language the ad opened in, each made once, so drawing allocates nothing.
    private readonly CountdownText _countdownText;
    private readonly string _countdownDone;
    private readonly string _stripWaiting = GameText.Get("ad.strip.watch");
    private readonly string _stripEarned = GameText.Get("ad.strip.earned");

    /// <param name="closed">Called once when the player closes the ad, with whether the countdown
    /// had run out.</param>
    public FullScreenAdView(SimulatedAdDevice device, FullScreenAdKind kind, HouseAdCampaign campaign, float seconds,
        Action clicked, Action? countdownEnded, Action<bool> closed)
    {
        _device = device;
        Kind = kind;
        Campaign = campaign;
        // A negative length counts as 0, which Open ends at once.
        _seconds = Math.Max(0f, seconds);
        Remaining = _seconds;
        _clicked = clicked;
        _countdownEnded = countdownEnded;
        _closed = closed;
        _poster = new HouseAdTexts(campaign);
        // The phrase is split around its seconds once, so CountdownText only has to put a number
        // between the halves.
        var countdown = TextAround.Of(kind == FullScreenAdKind.Rewarded ? "ad.reward_in" : "ad.ends_in", "seconds");
        _countdownText = new CountdownText(countdown.Before, countdown.After);
        _countdownDone = GameText.Get(kind == FullScreenAdKind.Rewarded ? "ad.reward_earned" : "ad.can_close");
        // The fitting belongs to a runtime; with none current the texts keep the fit they were
        // made with.
        if (EngineRuntime.HasCurrent)
        {
            var fit = TextFit.Of(EngineRuntime.Current);
            _tag.fit = _countdown.fit = _strip.fit = fit;
            _poster.UseFit(fit);
        }
    }

    public FullScreenAdKind Kind { get; }

    public HouseAdCampaign Campaign { get; }

    /// <summary>Seconds left on the countdown.</summary>
    public float Remaining { get; private set; }

    /// <summary>
    /// Set by EndCountdown and never reset, so a view runs its countdown only once.
    /// </summary>
    public bool CountdownDone { get; private set; }

    /// <summary>
    /// A rewarded ad may be closed early, but the closed callback then gets false.
    /// </summary>
    public bool CanClose => Kind == FullScreenAdKind.Rewarded || CountdownDone;

    public override int OverlayOrder => Order;

    public override bool TakesKeys => true;

    /// <summary>Starts the countdown; a countdown of zero is over at once.</summary>
    public void Open()
    {
        // Made before the first draw: 5 seconds gives six texts, 5 down to 0.
        _countdownText.Prepare(_seconds);
        _device.ShowFullScreen(this);
        // Comes after ShowFullScreen, so the callback runs when the device already has the view.
        if (_seconds <= 0f) EndCountdown();
    }

    public override void Tick(float seconds)
    {
        // Keeps the countdown callback from running again on later ticks, also after Open ended a
        // zero countdown.
        if (!CountdownDone)
        {
            // Stops at 0: with 0.1 left, a step of 0.25 ends the countdown in this same tick.
            Remaining = Math.Max(0f, Remaining - seconds);
            if (Remaining <= 0f) EndCountdown();
        }
        base.Tick(seconds);
        // Read after the countdown, so a back press in the tick that ends it can already close an
        // interstitial.
        if (Input.GetBackKeyDown()) Close();
    }

    /// <summary>The close button: ends the ad when it may be closed.</summary>
    public void Close()
    {
        // The IsOpen test makes a call on a view the device no longer shows do nothing, so the
        // player's closing is reported once.
        if (!CanClose || !IsOpen) return;
        // Removed before the callback, which therefore runs with the view already taken off the
        // device.
        _device.Remove(this);
        _closed(CountdownDone);
    }

    /// <summary>Takes the ad away without a word (its ad object was destroyed).</summary>
    public void Dismiss() => _device.Remove(this);

    /// <summary>
    /// Asks the device instead of keeping a flag, so the two cannot disagree.
    /// </summary>
    public bool IsOpen => _device.FullScreen == this;

    protected override bool Covers(Vector2 drawPoint) => true;

    protected override void OnTap(Vector2 pressPoint, Vector2 releasePoint)
    {
        var l = new FullScreenAdLayout(Screen.width, Screen.height);
        // Closing needs both press and release on the button, while a click on the poster looks
        // only at the release. The button is tested first because it can lie over the poster; a
        // tap on it before closing is allowed does nothing and is not a click.
        if (l.Close.Contains(pressPoint) && l.Close.Contains(releasePoint)) Close();
        else if (l.Poster.Contains(releasePoint)) _clicked();
    }

    public override void DrawOverlay(DrawList list)
    {
        var l = new FullScreenAdLayout(list.TargetWidth, list.TargetHeight);
        float u = l.Unit;
        // Later calls paint over earlier ones; the backdrop fills what the 9:16 poster leaves
        // free.
        list.AddSolid(0f, 0f, list.TargetWidth, list.TargetHeight, Backdrop);
        var p = l.Poster;
        list.AddRect(Campaign.Poster, p.X, p.Y, p.W, p.H, Vector2.Zero, Vector2.One, Color32.White);

        Solid(list, l.Bar, BarShade);
        Solid(list, l.Tag, TagColor);
        var t = l.Track;
        Solid(list, t, Track);
        // Share of time left, 12 of 30 seconds being 0.4; the test avoids dividing by a zero
        // length. The bar keeps its left edge and shrinks towards it.
        float left = _seconds > 0f ? Remaining / _seconds : 0f;
        Solid(list, t with { W = t.W * left }, Kind == FullScreenAdKind.Rewarded ? Earned : TagColor);

        var c = l.Close;
        var mark = CanClose ? Enabled : Disabled;
        list.AddSolid(c.X, c.Y, c.W, c.H, mark);
        // The smaller dark square leaves a frame 6 units wide in the mark colour, and the cross
        // runs from 30% to 70% of the button.
        list.AddSolid(c.X + 6f * u, c.Y + 6f * u, c.W - 12f * u, c.H - 12f * u, Ink);
        float inset = c.W * 0.3f;
        list.AddLine(new Vector2(c.X + inset, c.Y + inset), new Vector2(c.X + c.W - inset, c.Y + c.H - inset), 10f * u, mark);
        list.AddLine(new Vector2(c.X + c.W - inset, c.Y + inset), new Vector2(c.X + inset, c.Y + c.H - inset), 10f * u, mark);

        _poster.Draw(list, l);
        Label(list, _tag, l.Tag, 44f * u, 0f);
        // Seconds are rounded up, so 2.3 left reads 3, and the finished text takes over when time
        // runs out.
        _countdown.text = CountdownDone ? _countdownDone : _countdownText.For(Remaining);
        Label(list, _countdown, l.Countdown, 44f * u, 5f * u);

        if (Kind == FullScreenAdKind.Rewarded)
        {
            // Colour and wording switch on the same flag that Close reports, so the strip shows
            // the reward as earned only when closing would grant it.
            Solid(list, l.RewardStrip, CountdownDone ? Earned : Waiting);
            _strip.text = CountdownDone ? _stripEarned : _stripWaiting;
            Label(list, _strip, l.RewardStrip, 48f * u, 5f * u);
        }
    }

    private static void Label(DrawList list, ScreenText text, AdRect r, float size, float outline)
    {
        // Set at each draw because the sizes follow the target's size.
        text.fontSize = size;
        text.outlineWidth = outline;
        text.Draw(list, r.X, r.Y, r.W, r.H);
    }

    private static void Solid(DrawList list, AdRect r, Color32 color) => list.AddSolid(r.X, r.Y, r.W, r.H, color);

    private void EndCountdown()
    {
        // State is set before the callback, so a callback that calls Close finds CanClose true and
        // reports a finished countdown.
        CountdownDone = true;
        Remaining = 0f;
        _countdownEnded?.Invoke();
    }
}

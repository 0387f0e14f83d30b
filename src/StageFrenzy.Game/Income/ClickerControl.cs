/*
 * Each frame Update handles the tap key and gamepad first, then either the touches or, when there
 * are none, the mouse. A pointer taps in two steps: its press claims a slot in fingerIDs, and its
 * lift frees the slot and taps if the point still counts. Keys and comfort repeats skip the lift
 * and go straight to Clicked, where every tap ends. The tap value is cached and refreshed when
 * bonuses change.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Income;

/// <summary>Turns presses and releases inside the stage band (anywhere during a gig) into taps;
/// each tap launches a coin with the current tap value. Without a pointer, the tap key and the
/// gamepad's west button tap the stage at the band, once per press (a held key does not repeat).
/// With comfort tapping on, a held button, key or west button taps again and again at a capped
/// rate; a hold that tapped by itself gives no extra tap when let go.</summary>
public sealed class ClickerControl : Behaviour
{
    /// <summary>
    /// The mouse claims a slot in fingerIDs like a finger, so its id must never be -1, the mark of
    /// a free slot.
    /// </summary>
    private const int MouseFingerId = 10;
    public const KeyCode TapKey = KeyCode.T;
    public const GamepadButton TapButton = GamepadButton.West;

    [Required] public ObjectPooler? clickPressPool;
    [Required] public PopUpCoinPool? coinPool;
    [Required] public Transform? trBottom;
    [Required] public Transform? trTop;
    [Required] public AudioClip? acTap;
    [Required] public Camera? cam;
    public int[] fingerIDs = new int[10];
    public Touch t;
    public Vector3 tpos;
    public GameManager? gm;
    public long currentTapValue;

    /// <summary>
    /// PlayerData's event is static and would keep this object alive, so OnDisable removes the same
    /// delegate that OnEnable added.
    /// </summary>
    private readonly Action _onBonusesChanged;
    private readonly TapRepeater _keyHold = new();
    private readonly TapRepeater _mouseHold = new();
    private GameOptions? _options;
    private bool _subscribed;

    public ClickerControl() => _onBonusesChanged = HandleOnBonusesChanged;

    protected override void OnEnable()
    {
        if (_subscribed) return;
        _subscribed = true;
        PlayerData.OnBonusesChanged += _onBonusesChanged;
    }

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        _subscribed = false;
        PlayerData.OnBonusesChanged -= _onBonusesChanged;
    }

    protected override void Start()
    {
        gm = GameManager.Instance;
        _options = GameOptions.Of(this);
        // A new array holds zeros, which would read as finger 0 held in all ten slots.
        Array.Fill(fingerIDs, -1);
        currentTapValue = gm.playerData.GetTapValue();
    }

    protected override void Update()
    {
        // gm stays null until Start has run.
        if (gm == null || gm.tapDisabled) return;
        bool comfort = _options?.ComfortTapping.IsOn == true;
        TapByKey(comfort);
        if (Input.touchCount == 0)
        {
            if (Input.GetMouseButtonDown(0))
            {
                RegisterFingerId(MouseFingerId, PointerWorld());
                // Started even when the press fell outside the band; Holds then keeps the repeater
                // from ticking, because no slot was claimed.
                _mouseHold.Start();
            }
            else if (comfort && Input.GetMouseButton(0) && Holds(MouseFingerId) && _mouseHold.Tick(Time.deltaTime)) RepeatAt(PointerWorld());
            // Tested apart from the press, so a click that goes down and up within one frame still
            // taps.
            if (Input.GetMouseButtonUp(0))
            {
                // A hold that already repeated only gives its slot back; releasing it would add
                // one tap too many.
                if (comfort && _mouseHold.Repeated) CancelFingerId(MouseFingerId);
                else Release(MouseFingerId, PointerWorld());
            }
            return;
        }
        for (int i = 0; i < Input.touchCount; i++)
        {
            t = Input.GetTouch(i);
            // Moved and stationary touches have no case, so a finger taps only when lifted, with
            // comfort tapping or without.
            switch (t.phase)
            {
                case TouchPhase.Began: RegisterFingerId(t.fingerId, ToWorld(t.position)); break;
                case TouchPhase.Ended: Release(t.fingerId, ToWorld(t.position)); break;
                case TouchPhase.Canceled: CancelFingerId(t.fingerId); break;
            }
        }
    }

    // The tap key (not while Control is held: then it is a command) and the west button.
    private void TapByKey(bool comfort)
    {
        if (Overlays.TakesKeys) return;
        var key = _options?.Keys[KeyAction.Tap] ?? TapKey;
        // Control blocks the key alone; the gamepad button taps regardless.
        bool chord = ControlKey.Held;
        if ((Input.GetKeyDown(key) && !chord) || Input.GetGamepadButtonDown(TapButton))
        {
            Clicked(BandCentre(), currentTapValue);
            _keyHold.Start();
        }
        else if (comfort && ((Input.GetKey(key) && !chord) || Input.GetGamepadButton(TapButton)) && _keyHold.Tick(Time.deltaTime))
            Clicked(BandCentre(), currentTapValue);
    }

    private void RepeatAt(Vector3 point)
    {
        if (InBand(point) || gm!.gigRunning) Clicked(point, currentTapValue);
    }

    private bool Holds(int id) => Array.IndexOf(fingerIDs, id) >= 0;

    /// <summary>
    /// The scan runs to the end even after finding a free slot, because the id may sit in a later
    /// one and must not be stored twice. With all slots taken the press is dropped, and its lift
    /// will not tap.
    /// </summary>
    public void RegisterFingerId(int id, Vector3 point)
    {
        if (!InBand(point) && !gm!.gigRunning) return;
        int free = -1;
        for (int i = 0; i < fingerIDs.Length; i++)
        {
            if (fingerIDs[i] == id) return;
            if (fingerIDs[i] == -1) free = i;
        }
        if (free >= 0) fingerIDs[free] = id;
    }

    /// <summary>
    /// Frees the slot wherever the lift happens, but answers true only if the id was held and the
    /// point counts. A press inside the band that slides above trTop and lifts there gives no tap,
    /// unless a gig is running.
    /// </summary>
    public bool UnRegisterFingerId(int id, Vector3 point)
    {
        bool held = false;
        for (int i = 0; i < fingerIDs.Length; i++)
        {
            if (fingerIDs[i] != id) continue;
            fingerIDs[i] = -1;
            held = true;
        }
        return held && (InBand(point) || gm!.gigRunning);
    }

    public void CancelFingerId(int id)
    {
        for (int i = 0; i < fingerIDs.Length; i++)
            if (fingerIDs[i] == id) fingerIDs[i] = -1;
    }

    public void Clicked(Vector3 point, long tapVal)
    {
        coinPool!.ActivateCoin(point, tapVal);
        AudioManager.Instance?.PlayClip(acTap);
        var effect = clickPressPool?.GetPooledObject();
        if (effect == null) return;
        // Moved before it is activated, so the effect never starts at its previous place.
        effect.transform.position = point;
        effect.SetActive(true);
    }

    private void Release(int id, Vector3 point)
    {
        tpos = point;
        if (!UnRegisterFingerId(id, tpos)) return;
        // Only lifts are tallied here; repeats and key taps do not pass through Release.
        Tally.Tap(TapKind.Pointer);
        Clicked(new Vector3(tpos.X, tpos.Y, 0f), currentTapValue);
    }

    // Halfway up the band, in the middle of the view.
    private Vector3 BandCentre() => new(cam!.transform.position.X, (trBottom!.position.Y + trTop!.position.Y) * 0.5f, 0f);

    /// <summary>
    /// Only height matters, and a point exactly on either edge is outside.
    /// </summary>
    private bool InBand(Vector3 point) => point.Y > trBottom!.position.Y && point.Y < trTop!.position.Y;

    private Vector3 PointerWorld() => ToWorld(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));

    private Vector3 ToWorld(Vector2 screen)
    {
        var w = cam!.ScreenToWorldPoint(new Vector3(screen, 0f));
        return w with { Z = 0f };
    }

    private void HandleOnBonusesChanged()
    {
        // A change before Start can be ignored, since Start reads the value itself.
        if (gm != null && gm.playerData != null) currentTapValue = gm.playerData.GetTapValue();
    }
}

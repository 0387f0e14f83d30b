using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Income;

/// <summary>Turns presses and releases inside the stage band (anywhere during a gig) into taps;
/// each tap launches a coin with the current tap value. Without a pointer, the tap key and the
/// gamepad's west button tap the stage at the band, once per press (a held key does not repeat).</summary>
public sealed class ClickerControl : Behaviour
{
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

    private readonly Action _onBonusesChanged;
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
        Array.Fill(fingerIDs, -1);
        currentTapValue = gm.playerData.GetTapValue();
    }

    protected override void Update()
    {
        if (gm == null || gm.tapDisabled) return;
        if ((Input.GetKeyDown(TapKey) || Input.GetGamepadButtonDown(TapButton)) && !Overlays.TakesKeys)
        {
            Tally.Tap(Input.GetKeyDown(TapKey) ? TapKind.Keys : TapKind.Gamepad);
            Clicked(BandCentre(), currentTapValue);
        }
        if (Input.touchCount == 0)
        {
            if (Input.GetMouseButtonDown(0)) RegisterFingerId(MouseFingerId, PointerWorld());
            if (Input.GetMouseButtonUp(0)) Release(MouseFingerId, PointerWorld());
            return;
        }
        for (int i = 0; i < Input.touchCount; i++)
        {
            t = Input.GetTouch(i);
            switch (t.phase)
            {
                case TouchPhase.Began: RegisterFingerId(t.fingerId, ToWorld(t.position)); break;
                case TouchPhase.Ended: Release(t.fingerId, ToWorld(t.position)); break;
                case TouchPhase.Canceled: CancelFingerId(t.fingerId); break;
            }
        }
    }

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
        effect.transform.position = point;
        effect.SetActive(true);
    }

    private void Release(int id, Vector3 point)
    {
        tpos = point;
        if (!UnRegisterFingerId(id, tpos)) return;
        Tally.Tap(TapKind.Pointer);
        Clicked(new Vector3(tpos.X, tpos.Y, 0f), currentTapValue);
    }

    // Halfway up the band, in the middle of the view.
    private Vector3 BandCentre() => new(cam!.transform.position.X, (trBottom!.position.Y + trTop!.position.Y) * 0.5f, 0f);

    private bool InBand(Vector3 point) => point.Y > trBottom!.position.Y && point.Y < trTop!.position.Y;

    private Vector3 PointerWorld() => ToWorld(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));

    private Vector3 ToWorld(Vector2 screen)
    {
        var w = cam!.ScreenToWorldPoint(new Vector3(screen, 0f));
        return w with { Z = 0f };
    }

    private void HandleOnBonusesChanged()
    {
        if (gm != null && gm.playerData != null) currentTapValue = gm.playerData.GetTapValue();
    }
}

using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Options;

/// <summary>The key of one action on the options page: a press waits for the next key, which
/// becomes the action's key unless another action has it or it cannot be moved (the message says
/// which); Escape or the back button stops waiting. While it waits it holds the keys, so the key
/// pressed does nothing else.</summary>
public sealed class KeyRebinder : Behaviour, IInputOverlay
{
    /// <summary>What the message line says while nothing went wrong.</summary>
    public const string HintKey = "options.key.hint";

    public KeyBindings? bindings;
    public KeyAction action;
    public TextKey? txtKey;
    public TextKey? txtMessage;

    private bool _waiting;
    private int _startedFrame;
    // Let go a frame after the key was taken, so nobody else reads that key as pressed.
    private bool _releasePending;
    private readonly Action _refresh;

    public KeyRebinder() => _refresh = Show;

    public int OverlayOrder => 0;
    public bool TakesKeys => true;
    public bool TakesPointer(System.Numerics.Vector2 screenPoint) => false;
    public void DrawOverlay(DrawList list) { }

    protected override void OnEnable()
    {
        if (bindings != null) bindings.Of(action).Changed += _refresh;
        Show();
    }

    protected override void OnDisable()
    {
        if (bindings != null) bindings.Of(action).Changed -= _refresh;
        StopWaiting();
        Release();
    }

    /// <summary>The button's press: wait for a key.</summary>
    public void Listen()
    {
        if (_waiting) return;
        _waiting = true;
        _startedFrame = Time.frameCount;
        if (!_releasePending) Overlays.Add(this);
        _releasePending = false;
        txtKey?.Show("options.key.waiting");
        Message(null);
    }

    protected override void Update()
    {
        if (_releasePending)
        {
            Release();
            return;
        }
        if (!_waiting || Time.frameCount == _startedFrame || bindings == null) return;
        if (Input.GetBackKeyDown())
        {
            StopWaiting();
            return;
        }
        for (var key = KeyCode.None + 1; key < KeyCode.Count; key++)
        {
            if (!Input.GetKeyDown(key)) continue;
            Take(key);
            return;
        }
    }

    private void Take(KeyCode key)
    {
        var result = bindings!.Bind(action, key);
        string name = KeyBindings.Name(key);
        if (result == BindResult.Clash && bindings.ClashOf(action, key) is { } other)
            Message("options.key.clash", ("key", name), ("action", GameText.Get(ActionKey(other))));
        else if (result == BindResult.NotBindable)
            Message("options.key.kept", ("key", name));
        StopWaiting();
    }

    private void StopWaiting()
    {
        if (!_waiting) return;
        _waiting = false;
        _releasePending = true;
        Show();
    }

    private void Release()
    {
        if (!_releasePending) return;
        _releasePending = false;
        Overlays.Remove(this);
    }

    private void Show()
    {
        if (_waiting || txtKey == null || bindings == null) return;
        txtKey.Show(action == KeyAction.Save ? "options.key.ctrl_chord" : "options.key.plain", ("key", KeyBindings.Name(bindings[action])));
    }

    private void Message(string? key, params (string name, object? value)[] args)
    {
        if (txtMessage == null) return;
        txtMessage.Show(key ?? HintKey, args);
        if (txtMessage.GetComponent<Text>() is { } text) text.color = key == null ? Palette.TextSecondary : Palette.Badge;
    }

    /// <summary>The string-table key of what an action does.</summary>
    public static string ActionKey(KeyAction action) => action switch
    {
        KeyAction.Tap => "options.key.tap",
        KeyAction.Save => "options.key.save",
        KeyAction.Screenshot => "options.key.screenshot",
        _ => "options.key.keylist",
    };
}

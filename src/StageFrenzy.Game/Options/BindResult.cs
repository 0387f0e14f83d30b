/*
 * Carries the outcome of KeyBindings.Bind to KeyRebinder, which picks its message by it.
 */
namespace StageFrenzy.Game.Options;

/// <summary>
/// Bindability is tested before clashes; rebinding an action's own key gives Bound.
/// </summary>
public enum BindResult { Bound, NotBindable, Clash }

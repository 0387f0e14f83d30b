namespace StageFrenzy.Engine.Core;

/// <summary>Marks a field or property of a component that its builder must set. After a scene is
/// built the wiring check names each one still unset: null, a destroyed object, or a list that is
/// null, empty or holds an unset entry.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute
{
    /// <summary>The name the check reports, where it is not the member's own.</summary>
    public string? Name { get; set; }
}

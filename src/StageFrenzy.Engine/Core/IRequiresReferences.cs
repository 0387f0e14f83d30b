namespace StageFrenzy.Engine.Core;

/// <summary>A component whose builder must set some of its references. After a scene is built the
/// wiring check asks every such component which of them are still unset.</summary>
public interface IRequiresReferences
{
    void DeclareRequired(RequiredReferences required);
}

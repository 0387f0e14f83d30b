using System.Diagnostics.CodeAnalysis;

namespace StageFrenzy.Engine.Core;

/// <summary>Base of everything that lives in a scene. A destroyed object stays reachable until
/// the end of the frame, then reads as gone to every holder of a reference.</summary>
/// <remarks>Messages, delayed calls and the frame loop find methods by name on every type derived
/// from this one, so a trimmed or ahead-of-time compiled build keeps all their methods.</remarks>
[DynamicallyAccessedMembers(MethodLookup.Members)]
public abstract class EngineObject
{
    private string _name = "";

    public virtual string name { get => _name; set => _name = value ?? ""; }

    /// <summary>False once the object has really been destroyed (at the end of the frame of its
    /// <see cref="Destroy"/>), or its runtime was shut down.</summary>
    public bool IsAlive() => !IsDead;

    internal bool IsDead { get; set; }

    /// <summary>Destroy was asked for; the work happens at the end of the frame.</summary>
    internal bool IsMarkedForDestroy { get; set; }

    /// <summary>Destroys an object (with its children) or a single component at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj == null || obj.IsDead || obj.IsMarkedForDestroy) return;
        obj.IsMarkedForDestroy = true;
        EngineRuntime.Current.QueueDestroy(obj);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => EngineRuntime.Current.Scenes.KeepAcrossLoads(go);

    /// <summary>Builds a fresh copy of a template, optionally under a parent.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(parent);

    public override string ToString() => $"{GetType().Name} '{name}'";
}

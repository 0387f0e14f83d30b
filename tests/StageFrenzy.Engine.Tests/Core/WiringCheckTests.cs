/*
 * Checks that references marked Required are reported when a scene leaves them unset. Load
 * registers a build action and loads it as a scene; the tests then read the problems from
 * WiringCheck directly, or the exceptions that the runtime logged during loading. The small
 * components cover a single reference, a list, and a private field inherited from a base class.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Scenes;

namespace StageFrenzy.Engine.Tests.Core;

public sealed class WiringCheckTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<Exception> _errors = new();

    /// <summary>
    /// Subscribed before any test loads a scene, so errors raised during the load are caught.
    /// </summary>
    public WiringCheckTests() => _host.Runtime.ExceptionLogged += _errors.Add;

    public void Dispose() => _host.Dispose();

    /// <summary>A component that needs a target object and a list of parts from its builder.</summary>
    private sealed class Wired : Behaviour
    {
        [Required] public GameObject? target;
        [Required] public GameObject?[] parts = [];
    }

    /// <summary>A component that inherits a private required field and adds one of its own.</summary>
    private class WiredBase : Behaviour
    {
        /// <summary>
        /// Private and declared on the base class, so the check finds it only by looking through
        /// the base types as well.
        /// </summary>
        [Required] private GameObject? _hidden = null;

        public void Hide(GameObject go) => _hidden = go;
    }

    private sealed class WiredChild : WiredBase
    {
        [Required] public GameObject? own;
    }

    /// <summary>
    /// Builds the scene before returning, so callers can look up its objects on the next line.
    /// </summary>
    private void Load(Action build)
    {
        SceneManager.Register("Wiring", build);
        _host.LoadScene("Wiring");
    }

    [Fact]
    public void ASceneBuiltWithEveryRequiredReferenceSetReportsNothing()
    {
        Load(() =>
        {
            // The fields are still unset when AddComponent returns. No error is expected, so the
            // check has to run after the whole build action.
            var wired = new GameObject("Root").AddComponent<Wired>();
            wired.target = new GameObject("Target");
            wired.parts = [new GameObject("Part")];
        });
        Assert.Empty(WiringCheck.Problems(_host.Runtime));
        Assert.Empty(_errors);
    }

    [Fact]
    public void EachUnsetReferenceIsNamedWithItsObjectEvenUnderAnInactiveParent()
    {
        Load(() =>
        {
            var root = new GameObject("Root");
            var hidden = new GameObject("Hidden", root.transform);
            // Panel is inactive through this parent, so the check cannot depend on its components
            // having woken.
            hidden.SetActive(false);
            var wired = new GameObject("Panel", hidden.transform).AddComponent<Wired>();
            var part = new GameObject("Part");
            // Only the empty slot is reported, by its index: parts[0] is set and gives no line.
            wired.parts = [part, null];
        });

        Assert.Equal(["Root/Hidden/Panel: Wired.target is not set", "Root/Hidden/Panel: Wired.parts[1] is not set"], WiringCheck.Problems(_host.Runtime));
        // Both problems arrive in one exception, not one each.
        var error = Assert.Single(_errors);
        Assert.Contains("Scene 'Wiring' was built with unset references", error.Message, StringComparison.Ordinal);
        Assert.Contains("Root/Hidden/Panel: Wired.target is not set", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ADestroyedReferenceAndAnEmptyListCountAsUnset()
    {
        Load(() => new GameObject("Root").AddComponent<Wired>());
        var wired = GameObject.FindByPath("Root")!.GetComponent<Wired>()!;
        var gone = new GameObject("Gone");
        wired.target = gone;
        EngineObject.Destroy(gone);
        // Destroy takes effect at the end of a frame. Until then the target would still count as
        // set.
        _host.Frame();

        // The target field still holds a C# object, but a destroyed one counts as unset. The empty
        // list is named without an index, since it has no slot to point to.
        Assert.Equal(["Root: Wired.target is not set", "Root: Wired.parts is not set"], WiringCheck.Problems(_host.Runtime));
    }

    [Fact]
    public void RequiredMembersOfABaseClassAreCheckedPrivateOnesToo()
    {
        Load(() => new GameObject("Root").AddComponent<WiredChild>());
        // The inherited field comes first and is reported under the component's actual type,
        // WiredChild, not the class that declares it.
        Assert.Equal(["Root: WiredChild._hidden is not set", "Root: WiredChild.own is not set"], WiringCheck.Problems(_host.Runtime));

        var child = GameObject.FindByPath("Root")!.GetComponent<WiredChild>()!;
        child.Hide(new GameObject("Hidden"));
        child.own = new GameObject("Own");
        Assert.Empty(WiringCheck.Problems(_host.Runtime));
    }
}

namespace StageFrenzy.Engine.Core;

/// <summary>The services of one runtime, one object per type: settings and outside services the
/// host sets up before the first scene and that scene objects reach through their runtime.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service ?? throw new ArgumentNullException(nameof(service));

    /// <summary>The service of that type; a host that never set it gets a clear error.</summary>
    public T Get<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"The runtime has no {typeof(T).Name}; the host sets it before the first scene.");

    /// <summary>The service of that type when there is one (asking makes nothing).</summary>
    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? service) where T : class
    {
        bool found = _services.TryGetValue(typeof(T), out var s);
        service = found ? (T)s! : null;
        return found;
    }

    /// <summary>A service nobody set may be made with its defaults: a test host asks for this; the
    /// executable installs every service itself.</summary>
    public bool DefaultsAllowed { get; set; }

    /// <summary>The service of that type; made with its defaults by <paramref name="makeDefault"/>
    /// when none was set and <see cref="DefaultsAllowed"/>, else a clear error naming it.</summary>
    public T GetOrDefault<T>(Func<T> makeDefault) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        if (!DefaultsAllowed)
            throw new InvalidOperationException($"The runtime has no {typeof(T).Name}: the host installs them before the first scene (a test host may ask for the defaults).");
        return GetOrAdd(makeDefault);
    }

    /// <summary>The service of that type, made by <paramref name="make"/> when none was set.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = make();
        _services[typeof(T)] = made;
        return made;
    }
}

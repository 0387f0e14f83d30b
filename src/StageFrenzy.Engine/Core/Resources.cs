namespace StageFrenzy.Engine.Core;

/// <summary>Templates looked up by name, as the application's resources (the current runtime's).</summary>
public static class Resources
{
    public static void Register(Template template) => EngineRuntime.Current.Templates.Register(template);

    /// <summary>The template of that name, or null when there is none.</summary>
    public static Template? Load(string name) => EngineRuntime.Current.Templates.Load(name);
}

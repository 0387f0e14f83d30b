namespace StageFrenzy.Engine.Core;

/// <summary>Templates looked up by name, as the application's resources.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> s_templates = new(StringComparer.Ordinal);

    public static void Register(Template template) => s_templates[template.Name] = template;

    /// <summary>The template of that name, or null when there is none.</summary>
    public static Template? Load(string name) => s_templates.GetValueOrDefault(name);

    public static void Clear() => s_templates.Clear();
}

namespace StageFrenzy.Engine.Core;

/// <summary>One runtime's templates by name; <see cref="Resources"/> reaches the current runtime's.</summary>
public sealed class TemplateSet
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public void Register(Template template) => _templates[template.Name] = template;

    public Template? Load(string name) => _templates.GetValueOrDefault(name);
}

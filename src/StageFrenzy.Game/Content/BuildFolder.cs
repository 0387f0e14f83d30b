using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Content;

/// <summary>A folder of content kept in the data folder (<c>&lt;data&gt;/&lt;name&gt;/&lt;build&gt;</c>), named
/// after the build that made it, so a change to the code that makes the content gets a fresh folder.</summary>
internal sealed class BuildFolder
{
    private readonly string _root;

    public BuildFolder(string dataFolder, string name, string version)
    {
        _root = Path.Combine(dataFolder, name);
        Folder = Path.Combine(_root, version);
    }

    /// <summary>This build of the game and of the engine that paints and plays for it.</summary>
    public static string CurrentBuild { get; } =
        typeof(BuildFolder).Assembly.ManifestModule.ModuleVersionId.ToString("N")
        + typeof(Texture).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..8];

    public string Folder { get; }

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Creates the folder and removes those of other builds.</summary>
    public void Prepare()
    {
        if (Directory.Exists(_root))
            foreach (string old in Directory.GetDirectories(_root))
                if (!string.Equals(Path.GetFullPath(old), Path.GetFullPath(Folder), StringComparison.Ordinal))
                    Directory.Delete(old, recursive: true);
        Directory.CreateDirectory(Folder);
    }
}

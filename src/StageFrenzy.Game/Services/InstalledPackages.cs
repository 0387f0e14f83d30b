namespace StageFrenzy.Game.Services;

/// <summary>Which apps are installed, by package name. The desktop has no package list to ask, so no
/// app is ever found and links open their web addresses.</summary>
public static class InstalledPackages
{
    public static bool Contains(string package) => false;
}

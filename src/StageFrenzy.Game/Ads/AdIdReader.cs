using System.Security.Cryptography;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Ads;

/// <summary>Reads an identifier for an adapter. Stored data or cipher settings that cannot be read
/// mean "no ad" for that use: the failure is logged without the data and goes no further, so it
/// never escapes from a network callback.</summary>
internal static class AdIdReader
{
    public static bool TryRead(Func<string> accessor, string what, out string id)
    {
        try
        {
            id = accessor();
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"The {what} could not be read ({e.GetType().Name}); it is left out.");
            id = "";
            return false;
        }
    }
}

/*
 * Holds four identifiers as integer arrays, created once and shared by each reader. Because
 * `readonly` fixes the array references and not the elements, a write into one would change the id
 * for the rest of the run. Nothing here turns the codes back into text; the order and the length
 * of each array are part of the id, so a new id replaces a whole array.
 */
namespace StageFrenzy.Game.Ads;

// The stored identifiers: the Base64 text of each enciphered id, one UTF-16 code unit per integer.
// Made with `encipher-ad-id ID` from the simulated networks' ids and the Ads:IdCipher settings.
#pragma warning disable CS8981 // the class keeps its established lower-case name
internal static class tienistitmuuttujat
#pragma warning restore CS8981
{
    internal static readonly int[] bannerIdCodes =
    {
        88, 100, 106, 87, 101, 81, 101, 104, 104, 76, 118, 98, 67, 89, 83, 104, 55, 116, 106, 97, 84, 111, 57, 106, 83, 68, 103, 99, 122, 98, 98, 115,
        119, 77, 81, 97, 47, 67, 55, 72, 114, 76, 78, 68, 55, 102, 85, 78, 110, 99, 82, 119, 52, 108, 73, 87, 111, 43, 70, 68, 47, 51, 82, 67,
    };

    internal static readonly int[] interstitialIdCodes =
    {
        88, 100, 106, 87, 101, 81, 101, 104, 104, 76, 118, 98, 67, 89, 83, 104, 55, 116, 106, 97, 84, 115, 100, 104, 83, 110, 79, 83, 105, 100, 97, 86,
        82, 98, 107, 110, 80, 56, 77, 112, 57, 54, 73, 84, 78, 112, 52, 106, 110, 65, 103, 48, 57, 84, 51, 43, 112, 109, 82, 47, 99, 86, 72, 113,
    };

    internal static readonly int[] rewardIdCodes =
    {
        88, 100, 106, 87, 101, 81, 101, 104, 104, 76, 118, 98, 67, 89, 83, 104, 55, 116, 106, 97, 84, 109, 74, 99, 70, 112, 43, 103, 73, 55, 49, 54,
        106, 70, 70, 103, 49, 90, 74, 73, 100, 82, 76, 73, 67, 110, 97, 43, 52, 100, 109, 80, 77, 71, 47, 109, 87, 90, 89, 88, 87, 47, 102, 86,
    };

    /// <summary>
    /// Shorter than the other three, 24 codes against 64; both lengths are multiples of four, as
    /// padded Base64 needs.
    /// </summary>
    internal static readonly int[] gameIdCodes =
    {
        112, 113, 109, 103, 106, 105, 109, 102, 82, 116, 75, 111, 116, 57, 115, 50, 56, 112, 67, 80, 119, 65, 61, 61,
    };
}

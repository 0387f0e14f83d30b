/*
 * Checks that one damaged ad unit id costs only its own kind of ad: the interstitial is missing
 * and logged, while the rewarded video still loads. The damage goes into the static code array
 * that the adapter reads, so it must be in place before Init and undone afterwards.
 */
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

/// <summary>Spoils a stored ad id in place, which every other ad test reads: so it runs alone.</summary>
[Collection(WholeProcessCollection.Name)]
public sealed class StoredAdIdTests
{
    [Fact]
    public void AStoredIdThatIsNotBase64MeansNoAdOfThatKind()
    {
        using var log = new LogCapture();
        using var world = new AdWorld();
        int[] codes = tienistitmuuttujat.interstitialIdCodes;
        int kept = codes[5];
        // An exclamation mark is outside the Base64 alphabet, so decoding throws the
        // FormatException that the log line names.
        codes[5] = '!';
        try
        {
            var adapter = new TienistitAM();
            adapter.Init(true, true, true);
            world.Settle();
            Assert.False(adapter.CanShowInterstitialAd());
            Assert.True(adapter.CanShowRewardedAd());
            Assert.True(log.Has("The interstitial ad unit id could not be read (FormatException)"));
        }
        finally
        {
            // The array is shared by the whole process, so the old value goes back even when an
            // assertion fails.
            codes[5] = kept;
        }
    }
}

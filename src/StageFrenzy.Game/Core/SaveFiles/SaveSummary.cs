using System.Globalization;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>What a player needs to tell saves apart: when it was made, the venue and the money.</summary>
public readonly record struct SaveSummary(DateTime Utc, int Level, long Money)
{
    public static SaveSummary Of(PlayerData record, DateTime utc) => new(utc, record.Level, record.Money);

    public string Venue => VenueTable.Nearest(Level).ShownName;

    /// <summary>"2026-12-25 04:38 UTC", as the tools print it.</summary>
    public string When => Utc.ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture);

    /// <summary>"2026-12-25 05:38", the player's own clock, as the game's dialogs show it.</summary>
    public string LocalWhen => Utc.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    public string MoneyText => Money.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => $"{When}, {Venue}, money {MoneyText}";
}

using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>What a save file holds: the player's record and, from format 2 on, the records.</summary>
public sealed record SaveFileContents(PlayerData Player, PlayRecords? Records);

using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Core;

/// <summary>Writes and reads a <see cref="PlayerData"/> as a flat sequence of typed values. Counters
/// travel in their masked form. The reader accepts every older layout version, filling the groups
/// an old record lacks with fresh values.</summary>
public static class PlayerDataSaveType
{
    /// <summary>Writes the current layout. The caller marks the record saved once the entry is
    /// really stored.</summary>
    public static void Write(PlayerData record, SaveWriter writer)
    {
        writer.WriteInt32(record.version);
        writer.WriteInt32(record._adfree);
        writer.WriteInt64(record._money);
        WriteItems(writer, record.StaffCount);
        WriteItems(writer, record.EquipCount);
        WriteItems(writer, record.CapacityCount);
        writer.WriteInt32(record._diamonds);
        writer.WriteInt32(record.PowerUpList.Count);
        foreach (int id in record.PowerUpList) writer.WriteInt32(id);
        writer.WriteInt64(record._gigCoins);
        writer.WriteInt32(record._famous);
        writer.WriteInt32(record._level);
        writer.WriteInt32(record._sublevel);
        writer.WriteBool(record.askRateLater);
        writer.WriteBool(record.likeAsked);
        writer.WriteBool(record.playerLike);
        writer.WriteBool(record.powerSave);
    }

    public static PlayerData Read(SaveReader reader) => Read(reader, out _);

    /// <summary>Reads a record. A record that cannot be read is logged as "READ ERROR" and comes
    /// back fresh; one with positions out of range comes back clamped, with a warning naming each.
    /// <paramref name="condition"/> says which, so the caller can keep the stored bytes.</summary>
    public static PlayerData Read(SaveReader reader, out RecordCondition condition)
    {
        var record = new PlayerData();
        condition = RecordCondition.Intact;
        try
        {
            ReadGroups(reader, record);
            var repairs = RecordRepair.Repair(record);
            if (repairs.Count > 0)
            {
                Log.Warning($"The saved record holds values no game can reach ({string.Join(", ", repairs)}); they are clamped.");
                condition = RecordCondition.Repaired;
            }
        }
        catch (SaveDataException)
        {
            Log.Error("READ ERROR");
            record.Init();
            condition = RecordCondition.Unreadable;
        }
        record.CalculateUpdates();
        return record;
    }

    private static void ReadGroups(SaveReader reader, PlayerData record)
    {
        int v = reader.ReadInt32();

        if (v >= 1) record._adfree = reader.ReadInt32();
        else record.AdFree = false;

        if (v >= 2) record._money = reader.ReadInt64();
        else record.InitMoney();

        if (v >= 3) ReadItems(reader, record.StaffCount);
        if (v >= 4) ReadItems(reader, record.EquipCount);
        if (v >= 5) ReadItems(reader, record.CapacityCount);

        if (v >= 6) record._diamonds = reader.ReadInt32();
        else record.InitDiamonds();

        if (v >= 7)
        {
            record.ResetPowerUps();
            int count = reader.ReadInt32();
            for (int i = 0; i < count; i++) record.AddPowerUp(reader.ReadInt32());
        }

        if (v >= 8)
        {
            record._gigCoins = reader.ReadInt64();
            record._famous = reader.ReadInt32();
            record._level = reader.ReadInt32();
        }
        else
        {
            record.SetGigCoins(0);
            record.SetLevel(0);
            record.SetFamous(0);
        }

        if (v >= 9) record._sublevel = reader.ReadInt32();
        else record.SetSubLevel(0);

        if (v >= 10)
        {
            record.askRateLater = reader.ReadBool();
            record.likeAsked = reader.ReadBool();
            record.playerLike = reader.ReadBool();
        }
        else
        {
            record.askRateLater = false;
            record.likeAsked = false;
            record.playerLike = false;
        }

        record.powerSave = v >= 11 && reader.ReadBool();
    }

    private static void WriteItems(SaveWriter writer, List<ItemCount> items)
    {
        writer.WriteInt32(items.Count);
        foreach (var item in items)
        {
            writer.WriteInt32(item.id);
            writer.WriteInt32(item._count);
        }
    }

    private static void ReadItems(SaveReader reader, List<ItemCount> items)
    {
        items.Clear();
        int count = reader.ReadInt32();
        for (int i = 0; i < count; i++)
            items.Add(new ItemCount { id = reader.ReadInt32(), _count = reader.ReadInt32() });
    }
}

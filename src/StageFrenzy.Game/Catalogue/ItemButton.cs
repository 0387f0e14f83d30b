namespace StageFrenzy.Game.Catalogue;

/// <summary>The row button that buys a catalogue item.</summary>
public partial class ItemButton
{
    /// <summary>The kind of catalogue a row belongs to.</summary>
    public enum ItemTypes
    {
        Equipment = 0,
        Staff = 1,
        Capacity = 2,
        PowerUp = 3,
    }
}

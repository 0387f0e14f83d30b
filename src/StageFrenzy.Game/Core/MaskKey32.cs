namespace StageFrenzy.Game.Core;

/// <summary>The fixed offset and mask of one 32-bit counter: stored = (plain + offset) XOR mask.</summary>
public readonly record struct MaskKey32(int Offset, int Mask)
{
    public int Hide(int plain) => unchecked((plain + Offset) ^ Mask);

    public int Reveal(int stored) => unchecked((stored ^ Mask) - Offset);
}

namespace StageFrenzy.Game.Core;

/// <summary>The fixed offset and mask of one 64-bit counter: stored = (plain + offset) XOR mask.</summary>
public readonly record struct MaskKey64(long Offset, long Mask)
{
    public long Hide(long plain) => unchecked((plain + Offset) ^ Mask);

    public long Reveal(long stored) => unchecked((stored ^ Mask) - Offset);
}

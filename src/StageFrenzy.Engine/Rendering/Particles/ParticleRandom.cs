namespace StageFrenzy.Engine.Rendering.Particles;

/// <summary>A small xorshift generator per system, so effects never disturb the game's own random
/// sequence and a seeded effect repeats exactly.</summary>
internal struct ParticleRandom
{
    private uint _state;

    public ParticleRandom(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A float in [0, 1].</summary>
    public float Next01()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16777215f);
    }

    public float Range(FloatRange r) => r.Lerp(Next01());
}

using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.Rendering.Particles;

/// <summary>
/// A particle emitter that draws its own particles. It starts when its object is activated (with
/// <see cref="playOnAwake"/>), emits at a rate and in bursts for <see cref="duration"/> seconds (again
/// and again when looping), and lets each particle live out its lifetime. Particles sit in a pooled
/// array of <see cref="maxParticles"/> entries; nothing is allocated per frame.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] _particles = new Particle[256];
    private int _count;
    private ParticleRandom _random = new(EngineRuntime.Current.NextParticleSeed());
    private float _time;
    private float _delayLeft;
    private float _rateCarry;
    private bool _playing;
    private bool _emitting;

    // ---- main -----------------------------------------------------------------------------

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float duration { get; set; } = 5f;
    public bool looping { get; set; } = true;
    /// <summary>Starts afresh whenever its object is activated.</summary>
    public bool playOnAwake { get; set; } = true;
    public float startDelay { get; set; }
    public FloatRange startLifetime { get; set; } = 1f;
    public FloatRange startSpeed { get; set; } = 1f;
    /// <summary>Size in world units (scaled by the transform's x scale when drawn).</summary>
    public FloatRange startSize { get; set; } = 0.2f;
    /// <summary>Degrees.</summary>
    public FloatRange startRotation { get; set; }
    /// <summary>Degrees per second.</summary>
    public FloatRange rotationSpeed { get; set; }
    public ColorRange startColor { get; set; } = Color.White;
    /// <summary>World units per second squared, added to every particle's velocity.</summary>
    public Vector2 gravity { get; set; }
    /// <summary>Fraction of speed lost per second (0 keeps speed).</summary>
    public float drag { get; set; }
    public ParticleSimulationSpace simulationSpace { get; set; } = ParticleSimulationSpace.World;
    /// <summary>Run on unscaled time (effects that play while the game is paused).</summary>
    public bool useUnscaledTime { get; set; }

    public int maxParticles
    {
        get => _particles.Length;
        set
        {
            int n = Math.Max(1, value);
            if (n == _particles.Length) return;
            Array.Resize(ref _particles, n);
            _count = Math.Min(_count, n);
        }
    }

    protected internal override int QuadBudget => _particles.Length;

    /// <summary>Seeds the effect's own random numbers, so it repeats exactly.</summary>
    public uint randomSeed { set => _random = new ParticleRandom(value); }

    // ---- emission and shape -----------------------------------------------------------------

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime { get; set; } = 10f;
    public ParticleBurst[] bursts { get; set; } = [];
    public ParticleShape shape { get; set; } = ParticleShape.Point;
    public float shapeRadius { get; set; } = 0.5f;
    public Vector2 shapeSize { get; set; } = Vector2.One;
    /// <summary>Mean direction of launch in degrees (90 is up), turned with the emitter.</summary>
    public float direction { get; set; } = 90f;
    /// <summary>Full width of the launch cone in degrees; 360 launches in every direction.</summary>
    public float spread { get; set; } = 30f;

    // ---- over lifetime and looks ------------------------------------------------------------

    /// <summary>Multiplies the start colour; null keeps it.</summary>
    public ParticleGradient? colorOverLifetime { get; set; }
    /// <summary>Multiplies the start size; null keeps it.</summary>
    public ParticleCurve? sizeOverLifetime { get; set; }
    /// <summary>The picture of one particle; without one a solid square is drawn.</summary>
    public Sprite? sprite { get; set; }
    public BlendMode blend { get; set; } = BlendMode.Alpha;
    public ParticleRenderMode renderMode { get; set; } = ParticleRenderMode.Billboard;
    /// <summary>Stretched mode: extra length per unit of speed (seconds).</summary>
    public float lengthScale { get; set; } = 0.1f;

    // ---- state ----------------------------------------------------------------------------

    public int particleCount => _count;
    /// <summary>Started and not yet stopped; a finished non-looping system stops by itself.</summary>
    public bool isPlaying => _playing;
    public bool isEmitting => _playing && _emitting;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    /// <summary>The effect or, with <paramref name="withChildren"/>, any effect below it still emits
    /// or has live particles.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (OwnAlive()) return true;
        return withChildren && ChildAlive(transform);
    }

    /// <summary>Starts from the beginning of a cycle (does nothing while already playing).</summary>
    public void Play()
    {
        if (_playing) return;
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateCarry = 0f;
        _delayLeft = startDelay;
    }

    /// <summary>Stops emitting; live particles run out their lives.</summary>
    public void Stop() => _emitting = false;

    public void Clear() => _count = 0;

    protected override void OnEnable()
    {
        Clear();
        _playing = false;
        if (playOnAwake) Play();
    }

    protected override void OnDisable()
    {
        _playing = false;
        Clear();
    }

    protected override void Update()
    {
        float dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (dt <= 0f) return;
        Simulate(dt);
        if (_playing && _emitting) Emit(dt);
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    private bool OwnAlive() => _count > 0 || (_playing && _emitting);

    private static bool ChildAlive(Transform t)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            var ps = child.gameObject.GetComponent<ParticleSystem>();
            if (ps != null && ps.OwnAlive()) return true;
            if (ChildAlive(child)) return true;
        }
        return false;
    }

    private void Simulate(float dt)
    {
        float damp = drag > 0f ? MathF.Exp(-drag * dt) : 1f;
        var g = gravity * dt;
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + g) * damp;
            p.Position += p.Velocity * dt;
            p.Rotation += p.RotationSpeed * dt;
            i++;
        }
    }

    private void Emit(float dt)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        float end = _time + dt;
        while (true)
        {
            float cycleEnd = MathF.Min(end, duration);
            EmitWindow(_time, cycleEnd);
            if (end < duration)
            {
                _time = end;
                return;
            }
            if (!looping)
            {
                _time = duration;
                _emitting = false;
                return;
            }
            end -= duration;
            _time = 0f;
            if (duration <= 0f) return;
        }
    }

    /// <summary>Emits what falls between two times of the cycle: the rate's share and every burst whose time lies in [from, to).</summary>
    private void EmitWindow(float from, float to)
    {
        _rateCarry += rateOverTime * (to - from);
        int n = (int)_rateCarry;
        _rateCarry -= n;
        for (int k = 0; k < n; k++) EmitOne();
        foreach (var b in bursts)
        {
            int cycles = Math.Max(1, b.Cycles);
            for (int c = 0; c < cycles; c++)
            {
                float at = b.Time + c * b.Interval;
                if (at >= from && at < to)
                    for (int k = 0; k < b.Count; k++) EmitOne();
            }
        }
    }

    private void EmitOne()
    {
        if (_count == _particles.Length) return;
        ref var p = ref _particles[_count++];
        var offset = shape switch
        {
            ParticleShape.Circle => PointInDisc() * shapeRadius,
            ParticleShape.Box => new Vector2((_random.Next01() - 0.5f) * shapeSize.X, (_random.Next01() - 0.5f) * shapeSize.Y),
            _ => Vector2.Zero,
        };
        float turn = transform.eulerAngles.Z;
        float angle = (direction + turn + (_random.Next01() - 0.5f) * spread) * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            var w = transform.TransformPoint(new Vector3(offset, 0f));
            p.Position = new Vector2(w.X, w.Y);
        }
        else
        {
            p.Position = offset;
            // Local particles turn with the emitter when drawn; launch them in its own frame.
            angle -= turn * Mathf.Deg2Rad;
            dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        p.Velocity = dir * _random.Range(startSpeed);
        p.Age = 0f;
        p.Lifetime = MathF.Max(0.0001f, _random.Range(startLifetime));
        p.Size = _random.Range(startSize);
        p.Rotation = _random.Range(startRotation);
        p.RotationSpeed = _random.Range(rotationSpeed);
        p.Color = startColor.Lerp(_random.Next01());
    }

    private Vector2 PointInDisc()
    {
        float a = _random.Next01() * MathF.Tau;
        float r = MathF.Sqrt(_random.Next01());
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    protected internal override void Draw(DrawList list, in CameraView view)
    {
        if (_count == 0) return;
        TextureBase texture = sprite?.Texture ?? Texture.White;
        Vector2 uvMin = Vector2.Zero, uvMax = Vector2.One;
        if (sprite != null)
        {
            var r = sprite.Rect;
            uvMin = new Vector2((float)r.X / texture.Width, (float)r.Y / texture.Height);
            uvMax = new Vector2((float)(r.X + r.Width) / texture.Width, (float)(r.Y + r.Height) / texture.Height);
        }
        bool local = simulationSpace == ParticleSimulationSpace.Local;
        var m = transform.localToWorldMatrix;
        var scale = transform.lossyScale;
        float sizeScale = MathF.Abs(scale.X) * view.PixelsPerUnit;
        float turn = local ? transform.eulerAngles.Z : 0f;
        var gradient = colorOverLifetime;
        var curve = sizeOverLifetime;
        bool stretched = renderMode == ParticleRenderMode.Stretched;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            float life = p.Age / p.Lifetime;
            var color = gradient == null ? p.Color : p.Color * gradient.Evaluate(life);
            var c32 = Color32.From(color);
            if (c32.a == 0) continue;
            float half = p.Size * (curve?.Evaluate(life) ?? 1f) * sizeScale * 0.5f;
            if (half <= 0f) continue;
            var world = local ? Vector3.Transform(new Vector3(p.Position, 0f), m) : new Vector3(p.Position, 0f);
            var centre = view.WorldToPixel(world);
            Vector2 ax, ay;
            if (stretched)
            {
                var v = p.Velocity;
                float speed = v.Length();
                // Pixels run y down, so the world direction flips its y.
                var along = speed > 1e-5f ? new Vector2(v.X, -v.Y) / speed : new Vector2(0f, -1f);
                float length = half + speed * lengthScale * sizeScale * 0.5f;
                ax = along * length;
                ay = new Vector2(-along.Y, along.X) * half;
            }
            else
            {
                float a = -(p.Rotation + turn) * Mathf.Deg2Rad;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                ax = new Vector2(cos, sin) * half;
                ay = new Vector2(-sin, cos) * half;
            }
            var p0 = centre - ax - ay;
            var p1 = centre + ax - ay;
            var p2 = centre + ax + ay;
            var p3 = centre - ax + ay;
            if (view.IsOutside(p0, p1, p2, p3)) continue;
            ref var q = ref list.Add();
            q.Texture = texture;
            q.P0 = p0;
            q.P1 = p1;
            q.P2 = p2;
            q.P3 = p3;
            q.Uv0 = uvMin;
            q.Uv1 = new Vector2(uvMax.X, uvMin.Y);
            q.Uv2 = uvMax;
            q.Uv3 = new Vector2(uvMin.X, uvMax.Y);
            q.Color = c32;
            q.Blend = blend;
        }
    }
}

using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Throws out small pictures or meshes. Sizes, speeds and gravity grow with the node's scale. It has random numbers of
/// its own, so adding an effect never changes how a game plays.
/// </summary>
public sealed partial class ParticleEmitter(Sprite? sprite = null) : EffectRenderer
{
    private readonly List<Particle> _particles = [];
    private RandomSource? _random;
    private float _played;
    private float _owed;
    private bool _isBurstDue;
    private bool _hasPlayed;

    /// <summary>Null is a round dot.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Draws each particle as this lit mesh, about one unit across, in place of a picture.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>How many come at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it keeps up its rate.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;
    public int MaxParticles { get; set; } = 500;
    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange Speed { get; set; } = 2;
    public FloatRange Size { get; set; } = 0.2f;
    public FloatRange StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Degrees a second at which a picture tumbles edge-on, as paper does.</summary>
    public FloatRange Flutter { get; set; }

    /// <summary>Keeps the picture's top pointing the way it flies.</summary>
    public bool PointsAhead { get; set; }

    /// <summary>In the node's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The whole opening angle around the direction: 0 is a jet, 360 all round.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Spreads in depth too, not just in the node's x-y plane.</summary>
    public bool In3D { get; set; }

    /// <summary>The size of the box around the node in which they appear.</summary>
    public Vector3 Area { get; set; }
    public Vector3 Gravity { get; set; }

    /// <summary>Roughly the share of speed lost in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];
    public ColorGradient? ColorOverLife { get; set; } = ColorGradient.LateFade;

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Moves the particles along with the node, instead of leaving them behind.</summary>
    public bool FollowsNode { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys the node once it has played and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Layers whose solid colliders stop the particles; none, the default, lets them fly through everything.</summary>
    public int CollidesWith { get; set; } = Layers.None;

    /// <summary>Meets the colliders of 3D physics rather than those of the plane.</summary>
    public bool CollidesIn3D { get; set; }

    /// <summary>A particle has met a collider of <see cref="CollidesWith"/>; it ends at the point of impact.</summary>
    public event Action<ParticleCollision>? Collided;

    public int Count => _particles.Count;
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Stands still: makes no more, and those in the air neither move nor age, until it is unpaused.</summary>
    public bool Paused { get; set; }

    private RandomSource Random => _random ??= new(++Node.Scene.Get<Seeds>().Last);
    private Vector3 Anchor => FollowsNode ? Node.Position : Vector3.Zero;

    /// <summary>Starts afresh with the burst, which comes at the end of this frame, wherever the node is by then.</summary>
    public void Play() => (IsEmitting, _isBurstDue, _hasPlayed, _played, _owed) = (true, true, true, 0, 0);

    /// <summary>Makes no more; those in the air live out their time.</summary>
    public void Stop() => IsEmitting = _isBurstDue = false;

    public void Clear() => _particles.Clear();

    /// <summary>Throws out so many now, whether or not it plays.</summary>
    public void Emit(int count)
    {
        var (random, scale, rotation) = (Random, Scale, Node.Rotation);
        // One growth for the whole burst, rather than doubling through it.
        _particles.EnsureCapacity(Math.Min(Count + count, MaxParticles));
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            var place = Area * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f);
            _particles.Add(
                new()
                {
                    Position = Node.PointToWorld(place) - Anchor,
                    Velocity = rotation.Rotate(DrawDirection(random)) * Speed.Draw(random) * scale,
                    Lifetime = Lifetime.Draw(random),
                    Size = Size.Draw(random) * scale,
                    Angle = StartAngle.Draw(random),
                    Spin = Spin.Draw(random),
                    Flutter = Flutter.Draw(random),
                    Color = Palette.Count > 0 ? random.Pick(Palette) : Color.White,
                }
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Paused)
            return;
        var seconds = Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Age(seconds);
        if (IsEmitting)
        {
            _owed += Rate * Maths.Clamp(Duration - _played, 0, seconds);
            _played += seconds;
            var due = (int)_owed;
            _owed -= due;
            Emit(_isBurstDue ? due + Burst : due);
            _isBurstDue = false;
            // A plain burst is over at once; a steady emitter whose rate is turned down for a while is not.
            IsEmitting = _played < Duration && (Rate > 0 || Burst == 0);
        }
        if (DestroysWhenDone && _hasPlayed && !IsPlaying)
            Node.Destroy();
    }

    private Vector3 DrawDirection(RandomSource random)
    {
        if (!In3D)
            return Direction.XY.Normalized.Rotated((random.Value - 0.5f) * Spread).WithZ(0);
        var rise = Maths.Lerp(1, Maths.Cos(MathF.Min(Spread, 360) / 2), random.Value);
        var around = Vector2.FromAngle(random.Range(0f, 360f)) * MathF.Sqrt(1 - rise * rise);
        return Quaternion.FromTo(Vector3.Forward, Direction).Rotate(around.WithZ(rise));
    }

    private void Age(float seconds)
    {
        if (Count == 0)
            return;
        var (pull, slowing, kept) = (Gravity * Scale * seconds, 1 / (1 + Drag * seconds), 0);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var anchor = Anchor;
        List<ParticleCollision>? met = null;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * slowing;
            var from = particle.Position;
            particle.Position += particle.Velocity * seconds;
            if (CollidesWith != Layers.None && Meet(from + anchor, particle.Position + anchor) is { } hit)
            {
                (met ??= []).Add(new(this, hit.Collider, hit.Point, hit.Normal, particle.Velocity));
                continue;
            }
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, kept);
        // Reported once the particles are settled, so that a handler may emit or clear.
        foreach (var collision in met ?? Enumerable.Empty<ParticleCollision>())
            Log.Guard(Collided, collision);
    }

    private RayHit? Meet(Vector3 from, Vector3 to) =>
        CollidesIn3D
            ? Physics3D.Linecast(from, to, CollidesWith, triggers: false)
            : Physics2D.Linecast(from.XY, to.XY, CollidesWith, triggers: false);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Flutter;
        public Color Color;
    }

    private sealed class Seeds
    {
        public long Last;
    }
}

/*
 * Checks the geometry and timing of lines, trails and particle emitters. Each test adds a renderer
 * to a node, advances the runtime where time matters, and reads either the emitter's own count and
 * bounds or the triangles that Drawn collects. Drawn passes a RecordingSurface straight to the
 * renderer, so shapes are measured as vertices and area and not as pixels.
 */
namespace Lumora.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so every case starts with its
    /// own runtime and Dispose ends it.
    /// </summary>
    private readonly Runtime _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_bent_line_is_round_at_its_ends_and_corner_and_covers_nothing_twice(float turn)
    {
        // The corner point is given twice, so the line has a segment of no length that must add no
        // area and not spoil the join. The sign of turn bends the line to one side or the other.
        var line = new Node().Add(
            new LineRenderer(2, new(0, 0, 0), new(10, 0, 0), new(10, 0, 0), new(10, 10 * turn, 0))
        );
        // Two bands less the square they share, a quarter disc at the corner and a half disc at each end.
        Assert.Equal(40 - 1 + 1.25f * MathF.PI, Drawn(line).Area, 0.06f);
    }

    [Fact]
    public void A_line_turns_its_face_to_the_camera()
    {
        // Without round ends the band is a plain rectangle, 10 long and 2 wide, so its area is 20.
        // Seen from above it must lie flat, with y at 0.
        var line = new Node().Add(new LineRenderer(2, new(0, 0, -5), new(0, 0, 5)) { RoundEnds = false });
        var fromAbove = Drawn(line, Camera.Perspective(new(0, 20, 0), Vector3.Zero));
        Assert.Equal(20, fromAbove.Area, 0.01f);
        Assert.All(fromAbove.Vertices, vertex => Assert.Equal(0, vertex.Position.Y, 1e-4f));
    }

    [Fact]
    public void A_trail_is_as_long_as_its_time_and_fades_behind_a_node_that_stops()
    {
        // The node covers 10 units in one second and the trail lasts 0.5, so it reaches from x =
        // 10 back to x = 5. The first vertex is the opaque head and the last the faded tail.
        var trail = new Node().Add(new TrailRenderer(0.2f, 0.5f) { RoundEnds = false });
        trail.TweenX(10, 1).Eased(Ease.Linear);
        _app.StepSeconds(1);
        var vertices = Drawn(trail).Vertices;
        Assert.Equal(10, vertices[0].Position.X, 0.01f);
        Assert.Equal(5, vertices[^1].Position.X, 0.01f);
        Assert.Equal((1, 0), (vertices[0].Color.A, vertices[^1].Color.A));
        // Standing still for longer than the trail's 0.5 seconds lets its last points expire.
        _app.StepSeconds(0.6f);
        Assert.Empty(Drawn(trail).Vertices);
    }

    [Fact]
    public void An_emitter_keeps_its_rate_waits_out_a_pause_and_leaves_when_done()
    {
        var emitter = new Node().Add(
            new ParticleEmitter
            {
                Burst = 5,
                Rate = 25,
                Duration = 1.01f,
                Lifetime = 2,
                DestroysWhenDone = true,
            }
        );
        // The burst of 5 and 25 * 1.01 = 25.25 emitted at the rate make 30 whole particles. At 1.5
        // seconds emission has ended, but none has reached its lifetime of 2.
        _app.StepSeconds(1.5f);
        Time.Scale = 0;
        _app.StepSeconds(5);
        Assert.Equal((30, false), (emitter.Count, emitter.IsEmitting));
        Time.Scale = 1;
        // This brings the scaled time to 3.1 seconds, past 1.01 + 2 = 3.01, when the last particle
        // can still be alive.
        _app.StepSeconds(1.6f);
        Assert.False(emitter.Node.IsAlive);
        // The shared generator still gives the first value of its seed, so the emitter drew
        // nothing from it and cannot disturb the game's own random sequence.
        Assert.Equal(new RandomSource(_app.Options.Seed).Value, Rng.Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Particles_fly_the_way_their_node_points_and_at_its_scale(bool follows, float x)
    {
        var emitter = new Node()
            .Scaled(3)
            .Turned(180)
            .Add(
                new ParticleEmitter
                {
                    Burst = 1,
                    Spread = 0,
                    Speed = 2,
                    FollowsNode = follows,
                }
            );
        // The burst must leave before the node moves; otherwise both cases would start at x = 100.
        _app.Step();
        emitter.At(100, 0);
        _app.StepSeconds(0.5f);
        // Unturned particles fly up, so a half turn sends them down, by speed 2 * 0.5 seconds *
        // scale 3 = 3. Particles that follow the node also move to x = 100.
        Assert.True(Vector3.Distance(new(x, -3, 0), emitter.Bounds.Center) < 0.01f);
    }

    [Fact]
    public void A_paused_emitter_holds_its_particles_where_they_are_until_it_goes_on()
    {
        var emitter = new Node().Add(
            new ParticleEmitter
            {
                Rate = 20,
                Lifetime = 1,
                Speed = 2,
            }
        );
        _app.StepSeconds(0.5f);
        emitter.Paused = true;
        var (count, bounds) = (emitter.Count, emitter.Bounds);
        // The wait is three times the lifetime, so particles that aged during the pause would be
        // gone.
        _app.StepSeconds(3);
        Assert.Equal((count, bounds), (emitter.Count, emitter.Bounds));
        emitter.Paused = false;
        _app.StepSeconds(0.5f);
        Assert.NotEqual(bounds, emitter.Bounds);
        Assert.True(emitter.IsEmitting);
    }

    /// <summary>
    /// Without a camera the renderer draws with no view to turn towards, which suits the tests
    /// whose shapes lie in the plane.
    /// </summary>
    private static RecordingSurface Drawn(Renderer renderer, Camera? camera = null)
    {
        var surface = new RecordingSurface(camera);
        renderer.Draw(surface);
        return surface;
    }

    private sealed class RecordingSurface(Camera? camera) : IDrawSurface
    {
        public List<Vertex> Vertices { get; } = [];
        public float Area { get; private set; }
        public Camera? Camera => camera;
        public Matrix4x4 Transform { get; set; }
        public Blend Blend { get; set; }
        public float PixelsPerUnit => 1;

        /// <summary>
        /// Vertices and area add up over all calls on one surface. The tint is ignored, so recorded
        /// colours are those of the vertices alone.
        /// </summary>
        public void Triangles(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Color tint)
        {
            Vertices.AddRange(vertices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var corner = vertices[indices[i]].Position;
                // Half the cross product's length is a triangle's area whichever way it winds.
                // Overlapping triangles count twice, which is how a line that covers a spot twice
                // is found out.
                Area +=
                    Vector3
                        .Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner)
                        .Length() / 2;
            }
        }

        /// <summary>
        /// The remaining calls are ignored, so anything drawn through them adds neither vertices
        /// nor area.
        /// </summary>
        public void Quad(Texture texture, Rect rect, Rect uv, Color color) { }

        public void Mesh(Mesh mesh, Material material) { }

        public void PushClip(Rect rect) { }

        public void PopClip() { }

        public void BeginMask() { }

        public void EndMask() { }

        public void PopMask() { }
    }
}

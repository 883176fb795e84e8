/*
 * Builds a static floor, two walls, a turning paddle and a pile of balls in the constructor, then
 * simulates and draws them frame by frame. The base class's Step calls Move, which advances the
 * physics in fixed steps, and its Draw calls Paint, which reads each body's place and turn and
 * maps them to pixels. Ball i owns entry i of both _balls and _colours.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Raylib_cs;
using Color = Lumora.Engine.Color;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Lumora.Bench;

/// <summary>
/// <see cref="Loads.Circles"/> by hand: the same pile in the engine's physics library, set up as its practised users
/// set it up and stepped at the engine's physics rate, and drawn with one call a ball.
/// </summary>
internal sealed class HandDrawnCircles : HandDrawn
{
    private const float PhysicsStep = 0.02f;
    private const float Gravity = -9.81f;
    private const float Friction = 0.4f;
    private const float BallMass = 1;
    private const float AngularDamping = 0.05f;
    private const float PaddleTurn = 60 * MathF.PI / 180;

    private readonly Texture2D _atlas;
    private readonly Rectangle _piece;
    private readonly float _size;
    private readonly World _world = new(new SolverVector(0, Gravity));
    private readonly Body[] _balls;
    private readonly Raylib_cs.Color[] _colours;
    private readonly Raylib_cs.Color _background = Colour(Color.Hex(0x26335C));
    private float _debt;

    public HandDrawnCircles(int count)
    {
        const int perRow = 25;
        const float spacing = 0.45f;
        (_atlas, var pieces) = Pack([Shapes.Ball.Texture]);
        _piece = pieces[0];
        _size = Shapes.Ball.Size.X * Loads.SpriteScale;
        AddBox(new(0, -5), 14, 1, BodyType.Static);
        AddBox(new(-6.5f, 0), 1, 20, BodyType.Static);
        AddBox(new(6.5f, 0), 1, 20, BodyType.Static);
        AddBox(new(0, -3), 1.5f, 0.2f, BodyType.Kinematic).AngularVelocity = PaddleTurn;
        var radius = 0.5f * Loads.SpriteScale;
        _balls = new Body[count];
        _colours = new Raylib_cs.Color[count];
        for (var i = 0; i < count; i++)
        {
            // Taking 12 from the column centres a row, so x runs from about -5.4 to 5.4, between
            // the walls' inner faces at -6 and 6. Ball 30 is in row 1, column 5: x is near -3.15
            // and y is -1.55.
            var at = new SolverVector(
                (i % perRow - perRow / 2 + Rng.Range(-0.1f, 0.1f)) * spacing,
                i / perRow * spacing - 2
            );
            var ball = _world.CreateBody(at, 0, BodyType.Dynamic);
            // Slow enough never to pass through anything in a step.
            (ball.AngularDamping, ball.IgnoreCCD) = (AngularDamping, true);
            // The density is the mass over the disc's area, so a ball weighs BallMass at any
            // radius.
            ball.CreateFixture(new CircleShape(radius, BallMass / (MathF.PI * radius * radius))).Friction = Friction;
            _balls[i] = ball;
            _colours[i] = Colour(Color.Hsv(i * 0.013f, 0.6f, 1));
        }
    }

    protected override void Move()
    {
        // A frame is shorter than a physics step, so the rest carries over: the first frame leaves
        // 0.0167 and takes no step, the second reaches 0.0333, steps once and keeps 0.0133.
        for (_debt += FrameSeconds; _debt >= PhysicsStep; _debt -= PhysicsStep)
            _world.Step(PhysicsStep);
    }

    protected override void Paint()
    {
        Raylib.ClearBackground(_background);
        var pixelsPerUnit = Height / (2 * Loads.FlatHalfHeight);
        var centre = new Vector2(Width, Height) / 2;
        var size = _size * pixelsPerUnit;
        for (var i = 0; i < _balls.Length; i++)
        {
            var position = _balls[i].Position;
            // Screen y runs down while the world's runs up, so both the height and the turn change
            // sign.
            var at = centre + new Vector2(position.X, -position.Y) * pixelsPerUnit;
            var degrees = -_balls[i].Rotation * 180 / MathF.PI;
            Raylib.DrawTexturePro(_atlas, _piece, new(at.X, at.Y, size, size), new(size / 2), degrees, _colours[i]);
        }
    }

    public override void Dispose() => Raylib.UnloadTexture(_atlas);

    /// <summary>
    /// Takes full sizes, where CreateRectangle wants halves: the floor, 1 high at y = -5, has its
    /// top at -4.5.
    /// </summary>
    private Body AddBox(SolverVector at, float width, float height, BodyType kind)
    {
        var body = _world.CreateBody(at, 0, kind);
        body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(width / 2, height / 2), 1)).Friction =
            Friction;
        return body;
    }
}

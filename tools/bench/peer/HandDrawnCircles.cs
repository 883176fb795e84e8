using Raylib_cs;
using Color = Lumora.Engine.Color;

namespace Lumora.Bench;

/// <summary>
/// <see cref="Loads.Circles"/> by hand: balls kept apart by a small solver of their own, on a grid of cells as wide as
/// a ball, at the engine's physics rate, and drawn with one call each.
/// </summary>
internal sealed class HandDrawnCircles : HandDrawn
{
    private const float PhysicsStep = 0.02f;
    private const int Iterations = 4;
    private const float Gravity = -9.81f;
    private const float FloorTop = -4.5f;
    private const float WallInside = 6;
    private static readonly Vector2 PaddleHalf = new(0.75f, 0.1f);
    private static readonly Vector2 PaddleAt = new(0, -3);
    private const float PaddleTurn = 60;

    private readonly Texture2D _atlas;
    private readonly Rectangle _piece;
    private readonly float _size;
    private readonly float _radius;
    private readonly Vector2[] _positions;
    private readonly Vector2[] _before;
    private readonly Raylib_cs.Color[] _colours;
    private readonly Dictionary<(int, int), List<int>> _cells = [];
    private readonly Raylib_cs.Color _background = Colour(Color.Hex(0x26335C));
    private float _debt;
    private float _paddleAngle;

    public HandDrawnCircles(int count)
    {
        const int perRow = 25;
        const float spacing = 0.45f;
        (_atlas, var pieces) = Pack([Shapes.Ball.Texture]);
        _piece = pieces[0];
        _size = Shapes.Ball.Size.X * Loads.SpriteScale;
        _radius = 0.5f * Loads.SpriteScale;
        _positions = new Vector2[count];
        _colours = new Raylib_cs.Color[count];
        for (var i = 0; i < count; i++)
        {
            _positions[i] = new((i % perRow - perRow / 2 + Rng.Range(-0.1f, 0.1f)) * spacing, i / perRow * spacing - 2);
            _colours[i] = Colour(Color.Hsv(i * 0.013f, 0.6f, 1));
        }
        _before = (Vector2[])_positions.Clone();
    }

    protected override void Move()
    {
        for (_debt += FrameSeconds; _debt >= PhysicsStep; _debt -= PhysicsStep)
            Simulate();
    }

    protected override void Paint()
    {
        Raylib.ClearBackground(_background);
        var pixelsPerUnit = Height / (2 * Loads.FlatHalfHeight);
        var centre = new Vector2(Width, Height) / 2;
        var size = _size * pixelsPerUnit;
        for (var i = 0; i < _positions.Length; i++)
        {
            var at = centre + new Vector2(_positions[i].X, -_positions[i].Y) * pixelsPerUnit;
            Raylib.DrawTexturePro(_atlas, _piece, new(at.X, at.Y, size, size), new(size / 2), 0, _colours[i]);
        }
    }

    public override void Dispose() => Raylib.UnloadTexture(_atlas);

    /// <summary>Moves the balls on by their speed and gravity, then pushes them out of each other and the walls.</summary>
    private void Simulate()
    {
        _paddleAngle += PaddleTurn * PhysicsStep;
        for (var i = 0; i < _positions.Length; i++)
        {
            var speed = _positions[i] - _before[i];
            _before[i] = _positions[i];
            _positions[i] += speed + new Vector2(0, Gravity * PhysicsStep * PhysicsStep);
        }
        for (var round = 0; round < Iterations; round++)
        {
            Sort();
            for (var i = 0; i < _positions.Length; i++)
            {
                SeparateFromNeighbours(i);
                KeepInside(i);
            }
        }
    }

    private (int, int) CellOf(Vector2 position) =>
        ((int)MathF.Floor(position.X / (2 * _radius)), (int)MathF.Floor(position.Y / (2 * _radius)));

    private void Sort()
    {
        foreach (var cell in _cells.Values)
            cell.Clear();
        for (var i = 0; i < _positions.Length; i++)
        {
            var key = CellOf(_positions[i]);
            if (!_cells.TryGetValue(key, out var cell))
                _cells[key] = cell = [];
            cell.Add(i);
        }
    }

    private void SeparateFromNeighbours(int i)
    {
        var (x, y) = CellOf(_positions[i]);
        var closest = 2 * _radius;
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
        {
            if (!_cells.TryGetValue((x + dx, y + dy), out var cell))
                continue;
            foreach (var j in cell)
            {
                if (j <= i)
                    continue;
                var apart = _positions[j] - _positions[i];
                var distance = apart.Length();
                if (distance >= closest || distance < 1e-6f)
                    continue;
                var push = apart / distance * (closest - distance) / 2;
                _positions[i] -= push;
                _positions[j] += push;
            }
        }
    }

    private void KeepInside(int i)
    {
        ref var position = ref _positions[i];
        position.X = Math.Clamp(position.X, -WallInside + _radius, WallInside - _radius);
        position.Y = MathF.Max(position.Y, FloorTop + _radius);
        // The paddle, as a box turned by its angle.
        var local = (position - PaddleAt).Rotated(-_paddleAngle);
        var nearest = Vector2.Clamp(local, -PaddleHalf, PaddleHalf);
        var away = local - nearest;
        var distance = away.Length();
        if (distance >= _radius || distance < 1e-6f)
            return;
        position += (away / distance * (_radius - distance)).Rotated(_paddleAngle);
    }
}

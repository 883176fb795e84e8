namespace Lumora.Games.Jumpers.BoxJump;

/// <summary>
/// Holds for as long as a jump to a point needs, from the flight of a thrown body, corrected by how far its last jump
/// fell short of the flight its hold foretold: the box rising back under the feet takes some of the push.
/// </summary>
internal sealed class Jumper(TestApp app)
{
    private const float FirstGuess = 0.97f;
    private const int MidwayFrames = 20;
    private const float FootRadius = 0.02f;
    private const float SmallestBox = 0.5f;
    private readonly BoxJumpPlayer _player = app.Find<BoxJumpPlayer>();
    private float _share = FirstGuess;

    public BoxJumpPlayer Player => _player;

    /// <summary>How far a thrown body goes after holding so long, from where the figure stands now.</summary>
    public float Reach(float hold)
    {
        var (gravity, up) = (-Physics3D.Gravity.Y, BoxJumpPlayer.JumpUp);
        var drop = _player.Node.Position.Y;
        return _share * hold * BoxJumpScene.Factor * (up + MathF.Sqrt(up * up + 2 * gravity * drop)) / gravity;
    }

    /// <summary>Holds until letting go in the next frame would carry the figure past the point.</summary>
    public Jumper JumpTo(Vector3 target, Action? midway = null)
    {
        var from = _player.Node.Position;
        var distance = Vector3.Dot(target - from, _player.Direction);
        app.Press(new Vector2(540, 900));
        var frames = 1;
        while (MathF.Abs(Reach((frames + 1) / 60f) - distance) < MathF.Abs(Reach(frames / 60f) - distance))
        {
            app.Step();
            if (++frames == MidwayFrames)
                midway?.Invoke();
        }
        var direction = _player.Direction;
        var foretold = Reach(frames / 60f);
        app.Release();
        app.WaitUntil(() => _player.IsOver || (_player.AcceptsInput && _player.Node.Get<Body3D>()!.IsSleeping), 4);
        if (!_player.IsOver)
            _share *= Vector3.Dot(_player.Node.Position - from, direction) / foretold;
        return this;
    }

    /// <summary>
    /// Jumps to the middle of the next box, or with a side of -1 or 1 to its near or far half, half-way between the middle
    /// ring and the edge of the smallest box: when the way turns the next box lies in line with this one's middle, so
    /// standing farther aside could leave a narrow one out of reach.
    /// </summary>
    public Jumper JumpToNext(int side = 0, Action? midway = null)
    {
        var next = _player.NextStage;
        var offCentre = side * (BoxJumpPlayer.CentreDistance + SmallestBox / 2 - FootRadius) / 2;
        return JumpTo(next.Position + _player.Direction * offCentre, midway);
    }
}

namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>
/// Plays a level through the keys: the moves the level is stored with, keyed to where the penguin is, and what a
/// player does on sight: jump a monster that comes close, fly the jetpack at a safe height, fire the cannon high.
/// </summary>
internal sealed class SideScrollPilot(TestApp app, LevelPlan plan)
{
    private const float MonsterWindowNear = 0.3f;
    private const float MonsterWindowFar = 2.6f;
    private const float MonsterJumpHold = 0.25f;
    private const float FlightHeight = SideScrollLayout.GroundY + 2.2f;
    private const float CannonLow = 36;
    private const float CannonHigh = 46;

    private readonly SideScrollLayout _layout = SideScrollLayout.Of(plan);
    private int _nextCue;
    private float _jumpRelease = -1;
    private float _pendingHold = -1;
    private float _slideUntil = float.NaN;
    private bool _up;
    private bool _down;

    /// <summary>Plays until the castle or a lost run; true when the castle was reached.</summary>
    public bool Play(float seconds = 90, Action<int>? watch = null)
    {
        app.Tap(Key.Space);
        var player = app.Find<SideScrollPlayerController>();
        var game = app.Find<SideScrollGameManager>();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (game.IsWon)
                return Let(false, false);
            if (player.IsDying || !game.Node.IsAlive)
                return Let(false, false) && false;
            Decide(player);
            watch?.Invoke(frame);
            app.Step();
        }
        return false;
    }

    private void Decide(SideScrollPlayerController player)
    {
        if (Scenes.FindAll<SideScrollCannon>().FirstOrDefault(cannon => cannon.IsRotating) is { } cannon)
        {
            if (!player.Node.Active && cannon.BarrelAngle is > CannonLow and < CannonHigh)
                app.Tap(Key.Space);
            return;
        }
        var x = player.Rig.Position.X;
        var now = Time.Elapsed;
        if (player.UsesJetPack)
        {
            var overGround = _layout.Grounds.Any(piece => piece.From <= x - 0.5f && piece.To >= x + 1.5f);
            Let(!overGround && player.Rig.Position.Y + (player.Rig.Velocity.Y * 0.3f) < FlightHeight, false);
            return;
        }
        while (_nextCue < _layout.Cues.Count && _layout.Cues[_nextCue].X <= x)
        {
            var cue = _layout.Cues[_nextCue++];
            if (cue.Kind == CueKind.Jump)
                _pendingHold = Math.Max(cue.Amount, Time.PhysicsStep);
            else
                _slideUntil = cue.Amount;
        }
        if (_pendingHold < 0 && _jumpRelease < now && player.IsGrounded && !player.IsSliding && MonsterAhead(player))
            _pendingHold = MonsterJumpHold;
        // A jump only starts from the ground, so a move that falls due in the air waits for the landing.
        if (_pendingHold >= 0 && player.IsGrounded && !player.IsSliding && !_up)
            (_jumpRelease, _pendingHold) = (now + _pendingHold, -1);
        var sliding = !float.IsNaN(_slideUntil) && x < _slideUntil;
        if (!sliding)
            _slideUntil = float.NaN;
        Let(_jumpRelease >= now, sliding);
    }

    private static bool MonsterAhead(SideScrollPlayerController player)
    {
        var at = player.Rig.Position;
        return Scenes
            .FindAll<SideScrollMonster>()
            .Any(monster =>
                monster.IsHarmful
                && monster is not SideScrollMonsterFish
                && monster.Node.Position.X - at.X is > MonsterWindowNear and < MonsterWindowFar
                && MathF.Abs(monster.Node.Position.Y - at.Y) < 1.6f
            );
    }

    private bool Let(bool up, bool down)
    {
        if (up != _up)
            app.Set(Key.Up, _up = up);
        if (down != _down)
            app.Set(Key.Down, _down = down);
        return true;
    }
}

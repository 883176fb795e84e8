/*
 * Checks how the chick moves, jumps, stands, stores checkpoints and loses health, and how a bug
 * and the camera move, all in the first level of one scene. The constructor starts that level and
 * keeps the chick's two components, which the tests then drive through keys, through Place and
 * Touch, or by calling a single step such as CheckGrounded directly. xUnit makes a new instance
 * for each test case, so no case sees the app of another. Distances are in world units and a frame
 * is a sixtieth of a second.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>The chick's grace time, jump cut, ground test, checkpoints and health, and the bugs' patrol.</summary>
public sealed class LevelPlatformerPlayerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly PlayerMovement _movement;
    private readonly PlayerHealth _health;

    /// <summary>
    /// The waits let the menu and then the level come up before the chick's components are looked
    /// up; they do not exist while the menu is shown.
    /// </summary>
    public LevelPlatformerPlayerTests()
    {
        _app.Arrive().OpenDirectly("ZedezurAzeraruv").Wait(0.3f).Tap("开始游戏").Wait(1);
        (_movement, _health) = (_app.Find<PlayerMovement>(), _app.Find<PlayerHealth>());
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.17f, false)]
    [InlineData(0.2f, false)]
    public void A_jump_just_after_running_off_a_ledge_still_counts(float late, bool jumps)
    {
        // The first ledge of the meadow: its right end is at x 23, six units up.
        Place(22.4f, 6.46f);
        _app.Hold(Key.Right);
        _app.WaitUntil(() => !_movement.IsGrounded, seconds: 2).Release(Key.Right);
        // One frame is taken off because the chick has already been off the ground for a frame
        // when WaitUntil returns. For 0.1 the wait is about 0.083 seconds.
        _app.Wait(late - (1 / 60f)).Hold(Key.Space);
        // Running off the ledge gives no upward speed, so more than 5 can only come from a jump.
        Assert.Equal(jumps, _movement.Body.Velocity.Y > 5);
        _app.Release(Key.Space);
    }

    [Fact]
    public void Letting_go_of_the_jump_early_cuts_it_short()
    {
        var held = Apex(frames: 60);
        var tapped = Apex(frames: 3);

        Assert.InRange(held, 2.6f, 3.2f);
        Assert.True(tapped < 1, $"A tapped jump rose {tapped}");

        // Each frame without the jump held halves the rising speed.
        _movement.Body.Velocity = new(0, 4);
        // Called directly with the key up, so neither gravity nor a collision changes the speed: 4
        // becomes 2.
        _movement.HandleJump();
        Assert.Equal(2, _movement.Body.Velocity.Y, 0.001f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void The_ground_counts_within_0_2_below_the_feet(float above, bool grounded)
    {
        Place(16, 4.46f);
        _app.Wait(0.3f);
        Assert.True(_movement.IsGrounded);
        // The height is measured from where the chick really came to rest, not from the 4.46 it
        // was placed at.
        var rest = _movement.Node.Position;
        _movement.Node.Position = rest + new Vector3(0, above, 0);
        // Called without a step in between, as falling would shrink the gap under test.
        _movement.CheckGrounded();
        Assert.Equal(grounded, _movement.IsGrounded);
    }

    [Fact]
    public void An_on_screen_arrow_wins_over_the_keyboard()
    {
        _app.Hold(Key.Left).Press("Right").Step(3);
        Assert.Equal(1, _movement.MoveInput);
        Assert.True(_movement.IsFacingRight);
        // Without a key this ends the press on the screen. The left arrow is still held, so the
        // chick turns round and its sprite is mirrored by a negative scale.
        _app.Release().Step(2);
        Assert.Equal(-1, _movement.MoveInput);
        Assert.False(_movement.IsFacingRight);
        Assert.True(_movement.Node.LocalScale.X < 0);
        _app.Release(Key.Left);
    }

    [Fact]
    public void Only_tiles_are_ground()
    {
        var plank = new Node("Plank").At(15, 9.5f);
        plank.Add(new BoxCollider2D(3, 0.4f));
        Place(15, 10.2f);
        _app.Wait(0.5f);
        // The plank's top is at 9.5 + 0.2 = 9.7 and the chick's middle rests 0.45 above it. It is
        // therefore held up by the plank, and yet is not grounded and cannot jump.
        Assert.Equal(10.15f, _movement.Node.Position.Y, 0.05f);
        Assert.False(_movement.IsGrounded);

        _app.Tap(Key.Space).Step();
        Assert.True(_movement.Body.Velocity.Y <= 0.01f);
    }

    [Theory]
    [InlineData("Checkpoint", true)]
    [InlineData("Checkpoint2", false)]
    public void Only_a_thing_named_exactly_checkpoint_stores_the_place(string name, bool stores)
    {
        // Emptied first, so that only the touch can be what stores a place.
        _health.ClearCheckpoint();
        Touch(name);
        Assert.Equal(stores, _health.HasCheckpoint());
    }

    [Fact]
    public void Three_bites_knock_the_chick_down_and_it_comes_back_at_the_checkpoint_with_full_health()
    {
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        Touch("Checkpoint");
        var checkpoint = _health.GetCheckpoint();
        Touch("Enemy");
        Touch("Enemy");
        Assert.Equal(1, _health.CurrentHealth);
        Touch("Enemy");
        Assert.True(_health.IsDead);
        Assert.False(_movement.Enabled);

        Touch("Enemy");
        // Four touches give four damage sounds, the one after the knock-down included, but health
        // stays at 0.
        Assert.Equal(4, heard.Count(clip => clip == LevelPlatformerArt.Damage));
        Assert.Equal(0, _health.CurrentHealth);

        // Longer than the knock-down lasts. The 0.3 allowed below leaves room for the chick to
        // settle after coming back.
        _app.Wait(1 + 0.1f);
        Assert.False(_health.IsDead);
        Assert.True(_movement.Enabled);
        Assert.Equal(3, _health.CurrentHealth);
        Assert.Contains(LevelPlatformerArt.Respawn, heard);
        Assert.True(Vector2.Distance(checkpoint, _movement.Node.Position2D) < 0.3f);
    }

    [Fact]
    public void A_checkpoint_of_one_level_is_forgotten_when_a_level_starts()
    {
        Touch("Checkpoint");
        Assert.True(_health.HasCheckpoint());

        _app.Tap("Restart").Wait(0.5f);

        // Looked up again, because the restart may have put a new chick in place of the one in
        // _health.
        Assert.False(_app.Find<PlayerHealth>().HasCheckpoint());
    }

    [Fact]
    public void A_bug_walks_to_each_end_in_turn_and_faces_its_way()
    {
        var bug = _app.FindAll<EnemyPatrol>()[0];
        var (left, right) = (28.5f, 39.5f);
        var (lowest, highest, longestStep) = (float.MaxValue, float.MinValue, 0f);
        // At 2 units a second the 11 units between the ends take 5.5 seconds. From any start both
        // ends are reached within 11 seconds, so 14 are enough.
        for (var frame = 0; frame < 60 * 14; frame++)
        {
            var before = bug.Node.Position.X;
            _app.Step();
            var x = bug.Node.Position.X;
            (lowest, highest) = (MathF.Min(lowest, x), MathF.Max(highest, x));
            longestStep = MathF.Max(longestStep, MathF.Abs(x - before));
            Assert.Equal(bug.MovingRight ? 0.6f : -0.6f, bug.Node.LocalScale.X);
        }
        Assert.InRange(lowest, left, left + 0.2f);
        Assert.InRange(highest, right - 0.2f, right);
        Assert.Equal(2f / 60, longestStep, 0.0005f);
    }

    [Fact]
    public void The_camera_closes_five_times_a_frame_s_length_of_its_way_to_the_chick_each_frame()
    {
        Place(20, 8);
        var camera = Camera.Main!.Node;
        var before = camera.Position;
        _app.Step();
        // Taken after the step, since the camera aims at where the chick is now. It covers 5 / 60
        // of the gap, so 12 units away it moves 1.
        var goal = _movement.Node.Position + camera.Get<ChickCamera>()!.Offset;
        var moved = camera.Position - before;
        Assert.Equal((goal.X - before.X) * 5 / 60, moved.X, 0.001f);
        Assert.Equal((goal.Y - before.Y) * 5 / 60, moved.Y, 0.001f);
    }

    private void Place(float x, float y)
    {
        _movement.Body.Position = new(x, y);
        // Without this the speed of an earlier fall or jump would carry over into the new place.
        _movement.Body.Velocity = Vector2.Zero;
        _app.Step(3);
    }

    /// <summary>How high a jump from the meadow's floor rises with the key held for so many frames.</summary>
    private float Apex(int frames)
    {
        Place(16, 4.46f);
        _app.Wait(0.3f);
        var floor = _movement.Node.Position.Y;
        var top = floor;
        _app.Hold(Key.Space);
        // The release takes the place of a step in its turn: with 3 frames, turns 1 and 2 step and
        // turn 3 lets go. The turns left over follow the chick past its highest point.
        for (var frame = 1; frame < 90; frame++)
        {
            if (frame == frames)
                _app.Release(Key.Space);
            else
                _app.Step();
            top = MathF.Max(top, _movement.Body.Position.Y);
        }
        return top - floor;
    }

    /// <summary>Lays a trigger of that name over the chick for a moment.</summary>
    private void Touch(string name)
    {
        var thing = new Node(name).At(_movement.Node.Position2D.X, _movement.Node.Position2D.Y);
        thing.Add(new BoxCollider2D(0.4f, 0.4f) { IsTrigger = true });
        // Two steps let the contact be noticed, and two more after the removal let it end, so that
        // the next touch counts as a new one.
        _app.Step(2);
        thing.Destroy();
        _app.Step(2);
    }
}

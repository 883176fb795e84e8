/*
 * Tests the box jumping game by playing it in a TestApp and reading the player, the physics body,
 * the labels and the stored best score. Begin opens the scene and waits until presses count. Most
 * landings are not jumped: DropOnto sets the body just above a box and lets it fall, so that the
 * landing point is exact and does not hang on a charge. The tests of charging and of early presses
 * use real presses, since the hold itself is what they check.
 */
namespace Lumora.Games.Jumpers.BoxJump;

public sealed class BoxJumpTests
{
    /// <summary>
    /// Measured from the top of the box. The fall has to end within the 0.6 s that DropOnto waits,
    /// so a greater height may need a longer wait.
    /// </summary>
    private const float DropHeight = 0.3f;

    [Fact]
    public void Centre_landings_double_the_reward_and_any_other_landing_starts_the_chain_again()
    {
        using var app = Begin(out var player);
        List<int> rewards = [];
        // Landings at 0 and 0.09 count as central and give 2, 4, 8; 0.2 gives 1 and ends the
        // chain, so the next central one gives 2 again. With 0.11 giving 1, the edge of the centre
        // is held between 0.09 and 0.11.
        foreach (var offCentre in new[] { 0, 0.09f, 0, 0.2f, 0, 0.11f })
        {
            var before = player.Score;
            DropOnto(app, player, player.NextStage, offCentre);
            rewards.Add(player.Score - before);
        }
        Assert.Equal([2, 4, 8, 1, 2, 1], rewards);
        Assert.False(player.IsOver);
    }

    [Fact]
    public void Each_box_lies_ahead_along_x_or_z_the_first_along_x_and_a_landing_back_scores_nothing()
    {
        using var app = Begin(out var player);
        Assert.Equal(0, player.NextStage.Position.Z);
        var directions = new HashSet<Vector3>();
        List<float> distances = [];
        var colours = new HashSet<Color>();
        for (var landing = 0; landing < 20; landing++)
        {
            // Each box is drawn in a colour of its own, fully opaque.
            var colour = player.NextStage.Get<MeshRenderer>()!.Material.Color;
            Assert.All((float[])[colour.R, colour.G, colour.B], channel => Assert.InRange(channel, 0, 1));
            Assert.Equal(1, colour.A);
            colours.Add(colour);
            var (from, to) = (player.CurrentStage.Position, player.NextStage.Position);
            var step = to - from;
            // The part of the step along Direction equals its whole length only if the step runs
            // straight along it, so this rules out any sideways shift.
            Assert.Equal(step.Length(), Vector3.Dot(step, player.Direction), 0.001f);
            Assert.InRange(step.Length(), 1.1f, BoxJumpScene.MaxDistance);
            distances.Add(step.Length());
            Assert.Equal(from.Y, to.Y);
            directions.Add(player.Direction);
            DropOnto(app, player, player.NextStage, 0.15f);
        }
        Assert.Equal(2, directions.Count);
        Assert.Equal(20, colours.Count);
        // At least one of the twenty gaps must be 1.5 or shorter, so a spacing that stays near the
        // maximum fails.
        Assert.InRange(distances.Min(), 1.1f, 1.5f);
        // A release at once jumps straight up at 5, on a figure of mass 1.
        var score = player.Score;
        var body = player.Node.Get<Body3D>()!;
        app.Press(new Vector2(540, 900)).Release().WaitUntil(() => body.Velocity.Y > 1, 0.2f);
        Assert.Equal(5, body.Velocity.Y, 0.4f);
        app.Wait(1.5f);
        // The figure came down on the box it left: no score, no end, and the next press is
        // accepted.
        Assert.Equal((score, false, true), (player.Score, player.IsOver, player.AcceptsInput));
    }

    [Fact]
    public void A_landing_s_reward_rises_200_as_it_fades_for_a_second_and_the_camera_follows_in_one()
    {
        using var app = Begin(out var player);
        var view = Camera.Main!;
        var camera = view.Node;
        // Taken before the figure is moved, as the offset that the camera must have again once it
        // has caught up.
        var behind = camera.Position - player.Node.Position;
        var body = player.Node.Get<Body3D>()!;
        var box = player.NextStage;
        // The same drop as in DropOnto, but without its fixed wait: the times below count from the
        // frame in which the score changes.
        body.Position = box.Position + new Vector3(0, box.LocalScale.Y / 2 + DropHeight, 0) + player.Direction * 0.15f;
        body.Velocity = Vector3.Zero;
        app.WaitUntil(() => player.Score > 0, 1);
        var reward = Scenes.FindAll<Label>().Single(label => label.Text == "+1");
        // Both heights are read at the moment of the call, because the camera's move shifts the
        // figure's place on the screen while the label rises.
        float Risen() => reward.Node.Position2D.Y - view.WorldToScreen(player.Node.Position).Y;
        app.Wait(0.5f);
        Assert.Equal((0f, 0f, 0f), (reward.Color.R, reward.Color.G, reward.Color.B));
        Assert.Equal(0.5f, reward.Color.A, 0.03f);
        Assert.Equal(100f, Risen(), 8f);
        // Now 1.02 s after the landing, just past the second that the camera takes.
        app.Wait(0.52f);
        Assert.Equal(0, Vector3.Distance(player.Node.Position + behind, camera.Position), 0.02f);
        app.Wait(0.5f);
        Assert.Equal((200f, 0f), (MathF.Round(Risen()), reward.Color.A));
    }

    [Fact]
    public void Holding_shows_the_charge_and_squashes_the_box_only_down_to_three_tenths()
    {
        using var app = Begin(out var player);
        var side = app.Find<GameSidePanel>();
        var (body, head) = (player.Node.Find("Figure/Body")!, player.Node.Find("Figure/Head")!);
        app.Press(new Vector2(540, 900));
        Assert.Equal("0.000", side.Slots[1].Text);
        app.Step(120);
        // 120 frames are two seconds, so the charge goes on counting after the box has reached its
        // lowest at 4/3 s.
        Assert.Equal((2 * BoxJumpScene.Factor).ToString("f3"), side.Slots[1].Text);
        Assert.InRange(player.CurrentStage.LocalScale.Y, 0.29f, 0.31f);
        // The box sinks 0.15 a second for 4/3 s, while the body grows 0.05 a second and the head sinks 0.1.
        Assert.Equal(0.1f + 0.05f * 4 / 3, body.LocalScale.X, 0.003f);
        Assert.Equal(0.29f - 0.1f * 4 / 3, head.LocalPosition.Y, 0.003f);
        Assert.Equal(-0.25f - 0.2f, player.CurrentStage.LocalPosition.Y, 0.005f);
        app.Release();
        var released = Time.Elapsed - Time.DeltaTime;
        app.Wait(0.22f);
        // A somersault of a whole turn in 0.6 s, at a constant pace.
        var turned = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(player.Node.Find("Figure")!.LocalRotation.W)));
        Assert.Equal(360 * (Time.Elapsed - released) / 0.6f, turned * 180 / MathF.PI, 7f);
        Assert.Equal(0.5f, player.CurrentStage.LocalScale.Y, 0.001f);
        Assert.Equal(-0.25f, player.CurrentStage.LocalPosition.Y, 0.001f);
        Assert.Equal((0.1f, 0.1f), (body.LocalScale.X, body.LocalScale.Y));
        Assert.Equal(0.29f, head.LocalPosition.Y, 0.001f);
        Assert.False(player.AcceptsInput);
    }

    [Fact]
    public void Presses_before_play_and_in_its_first_half_second_do_nothing()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxJump.SceneName);
        var player = app.Find<BoxJumpPlayer>();
        app.Press(new Vector2(540, 1500)).Wait(0.5f).Release();
        // These waits come to 0.4 s after the start, so the whole press falls within the first
        // half second; the 0.15 s below carries the clock past it.
        app.Tap("开始游戏").Wait(0.1f).Press(new Vector2(540, 900)).Wait(0.2f).Release().Wait(0.1f);
        Assert.False(player.IsPlaying);
        app.Wait(0.15f);
        Assert.True(player.IsPlaying);
        app.Wait(1);
        // The first box lies along x, so a jump from either press would show here.
        Assert.Equal(0, player.Node.Position.X, 0.01f);
    }

    [Fact]
    public void The_game_ends_once_on_the_ground_or_a_side_and_later_contacts_change_nothing()
    {
        using var app = Begin(out var player);
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        var body = player.Node.Get<Body3D>()!;
        var next = player.NextStage;
        // Starts 0.8 short of the box's middle and below its top, so that the push ahead drives
        // the figure into the side.
        body.Position = next.Position - player.Direction * 0.8f + new Vector3(0, 0.1f, 0);
        body.Velocity = player.Direction * 3;
        app.Wait(1);
        Assert.True(player.IsOver);
        Assert.Equal(player.CurrentStage, Scenes.Find<BoxJumpPlayer>()!.CurrentStage);
        // This landing would score in a running game; here the score, the stored best and the
        // single sound of losing must stay as they are.
        DropOnto(app, player, next, 0);
        app.Wait(1);
        Assert.Equal(0, player.Score);
        Assert.Single(heard, clip => BoxJumpArt.Lost.Contains(clip));
        Assert.True(app.Find<GameOverPanel>().IsOpen);
        Assert.Equal(0, Prefs.GetInt(BoxJump.SceneName + "BestScore"));
    }

    [Fact]
    public void A_fall_to_the_ground_ends_the_game_with_the_score_so_far_and_keeps_the_best()
    {
        using var app = Begin(out var player);
        DropOnto(app, player, player.NextStage, 0.15f);
        Assert.Equal("1", app.Find<GameSidePanel>().Slots[0].Text);
        player.Node.Get<Body3D>()!.Position = player.Node.Position + new Vector3(0, 0.5f, -2);
        app.Wait(1.5f);
        Assert.True(player.IsOver);
        Assert.Equal(1, Prefs.GetInt(BoxJump.SceneName + "BestScore"));
        Assert.True(app.Shows("历史最佳:1"));
    }

    /// <summary>
    /// The caller disposes the app. The 0.8 s wait outlasts the first half second of play, in which
    /// presses do nothing.
    /// </summary>
    private static TestApp Begin(out BoxJumpPlayer player)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(BoxJump.SceneName);
        app.Tap("开始游戏").Wait(0.8f);
        player = app.Find<BoxJumpPlayer>();
        return app;
    }

    /// <summary>Lets the figure fall onto a box from just above it, off its middle along the way ahead.</summary>
    private static void DropOnto(TestApp app, BoxJumpPlayer player, Node box, float offCentre)
    {
        var body = player.Node.Get<Body3D>()!;
        var top = box.Position.Y + box.LocalScale.Y / 2;
        // Direction is read before the fall, since a landing that counts can turn the way ahead.
        body.Position = new Vector3(box.Position.X, top + DropHeight, box.Position.Z) + player.Direction * offCentre;
        body.Velocity = Vector3.Zero;
        app.Wait(0.6f);
    }
}

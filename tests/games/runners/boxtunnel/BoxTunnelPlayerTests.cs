/*
 * Checks the player's box and the tunnel's moving parts frame by frame, with objects built in the
 * test instead of the ones in the game scene. The menu scene is opened only to give them a running
 * app. The box is driven by the global start event and by presses on thirds of the screen, while
 * the moving parts are updated by hand after each step. Expected distances are worked out for
 * frames of a 60th of a second.
 */
namespace Lumora.Games.Runners.BoxTunnel;

public sealed class BoxTunnelPlayerTests
{
    /// <summary>
    /// Gives the middle of a third of the screen's width, at half its height: index 0 lies at 1/6,
    /// 1 at 3/6 and 2 at 5/6.
    /// </summary>
    private static Vector2 Third(int index) => new(Display.Width * (index * 2 + 1) / 6f, Display.Height * 0.5f);

    [Fact]
    public void A_box_of_its_own_waits_1_5_s_steps_2_a_frame_glides_6_a_second_and_squashes_for_2_5_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        Assert.Equal(1 / 60f, Time.DeltaTime, 5);
        var changer = new Node("Sides").Add(new BoxTunnelChangerManager(BoxTunnelGameScene.Sides));
        // The clamps of 50 each way are far wider than the steps measured here, so no edge cuts a
        // movement short.
        var box = new Node(BoxTunnelPlayerController.PlayerName).Add(
            new BoxTunnelPlayerController(changer) { HorizontalClamp = new(-50, 50), VerticalClamp = new(-50, 50) }
        );
        app.Step();
        BoxTunnelBoxEvent.Global.DispatchEvent(new BoxTunnelGlobalEvents.OnStartPlay());
        // Half a second's wait, then a second for the one start clip.
        app.Wait(1.45f);
        Assert.False(box.CanControl);
        app.Wait(0.1f);
        Assert.True(box.CanControl);

        app.Press(Third(2));
        var x = box.Node.Position.X;
        app.Step();
        Assert.Equal(2, box.Node.Position.X - x, 3);
        app.Release().Step(30);

        app.Press(Third(1)).Release();
        Assert.Equal(BoxTunnelLevelSides.Up, changer.Side);
        var (y, height) = (box.Node.Position.Y, box.Node.LocalScale.Y);
        app.Step();
        Assert.Equal(6 / 60f, box.Node.Position.Y - y, 3);
        // The flip stretches the box toward 1.5 high by 8 times the frame's share of a second.
        Assert.Equal((1.5f - height) * 8 / 60, box.Node.LocalScale.Y - height, 3);
        // One step and 2.3 s make about 2.32 s since the flip, and the next 0.2 s about 2.52, so
        // the two checks close in on 2.5.
        app.Wait(2.3f);
        Assert.Equal(BoxTunnelPlayerScale.State.Flip, box.Squash.Current);
        app.Wait(0.2f);
        Assert.Equal(BoxTunnelPlayerScale.State.Idle, box.Squash.Current);

        // Held on the middle third, the box flips again only once 0.2 s have passed: at 0, 0.22 and 0.43 s.
        var flips = 0;
        changer.Changed += _ => flips++;
        app.Press(Third(1)).Wait(0.5f).Release();
        Assert.Equal(3, flips);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moving_part_goes_a_fifth_of_its_way_a_frame_turns_within_0_2_of_its_end_and_rests_12_s(bool turns)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        var part = new Node("Part");
        var slide = new BoxTunnelPositionDynamic { Enable = true, To = new(1, 0, 0) };
        var swing = new BoxTunnelRotationDynamic { Enable = true, To = new(0, 0, 1) };
        // Neither part is added to the node as a component, so the loops below call the update
        // themselves, once after each step.
        Action update = turns ? swing.OnUpdate : slide.OnUpdate;
        Func<bool> forward = turns ? () => swing.IsForward : () => slide.IsForward;
        Func<float> offset = turns ? () => part.LocalAngles.Z : () => part.LocalPosition.X;
        if (turns)
            swing.Init(part);
        else
            slide.Init(part);
        var frames = 0;
        // The cap of 60 ends the loop for a part that never turns, and the count then fails the
        // check below.
        for (; forward() && frames < 60; frames++)
        {
            app.Step();
            update();
        }
        // 0.8 to the seventh is still 0.21 of the way; the eighth frame is the first within 0.2.
        Assert.Equal(8, frames);
        var rest = offset();
        // These are 714 frames, 11.9 s; the 12 frames of the next loop carry the part past 12 s.
        for (var frame = 0; frame < 11.9f * 60; frame++)
        {
            app.Step();
            update();
        }
        Assert.Equal(rest, offset(), 5);
        for (var frame = 0; frame < 0.2f * 60; frame++)
        {
            app.Step();
            update();
        }
        Assert.True(offset() < rest - 0.01f, "the part heads back once its 12 s are up");
    }
}

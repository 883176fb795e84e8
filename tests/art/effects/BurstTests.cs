/*
 * Tests the particle bursts in a Runtime whose time is stepped by hand, so that a burst's whole
 * life passes without real waiting. One test fires six kinds together in the scene, the other
 * fires one on a canvas control with game time stopped.
 */
using Lumora.Engine;

namespace Lumora.Art.Tests;

public sealed class BurstTests
{
    [Fact]
    public void Every_burst_keeps_to_its_tint_and_clears_itself_away()
    {
        using var app = new Runtime();
        Func<BurstSite, float, Color?, ParticleEmitter>[] bursts =
        [
            Bursts.Sparkle,
            Bursts.Confetti,
            Bursts.Puff,
            Bursts.Explosion,
            Bursts.Splash,
            Bursts.Shards,
        ];
        foreach (var burst in bursts)
            burst(Vector2.Zero, 1, Color.Red);
        app.StepSeconds(0.2f);
        Assert.All(
            Scenes.FindAll<ParticleEmitter>(),
            emitter => Assert.True(emitter.Count > 0 && emitter.Color == Color.Red)
        );
        // By now 3.2 seconds have passed. The scene must have no roots left, so a burst has to
        // remove its node and not merely stop emitting.
        app.StepSeconds(3);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_burst_on_a_control_plays_over_its_canvas_while_the_game_is_paused()
    {
        using var app = new Runtime();
        var canvas = Scenes.Active.Add(new Canvas(sortingOrder: 7));
        var star = canvas.Node.AddChild("Star").Sized(200).Anchored(Anchor.BottomLeft);
        Time.Scale = 0;
        var burst = Bursts.Sparkle(star);
        // A 200 wide star in the bottom left corner has its centre at (100, 100), and the burst
        // sorts one above the canvas: 7 + 1 = 8.
        Assert.Equal((new Vector3(100, 100, 0), true, 8), (burst.Node.Position, burst.IsOverlay, burst.SortingOrder));
        app.StepSeconds(1);
        Assert.False(burst.IsAlive);
    }
}

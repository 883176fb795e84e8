/*
 * Tests how pointer input becomes a stroke in the pet-shielding puzzle, and what that stroke then
 * does as a body. Each test builds a PetShieldBench around one open level, adding bricks or water
 * as needed, and reads the drawing manager after a press, some moves and a release. What the
 * release leaves behind, a body, a dot or nothing, also decides whether drawing stays enabled.
 */
namespace Lumora.Games.Puzzles.PetShield;

public sealed class PetShieldDrawingTests
{
    [Fact]
    public void A_tap_drops_a_dot_and_leaves_drawing_open_while_a_stroke_becomes_one_heavy_falling_body()
    {
        using var bench = new PetShieldBench(PetShieldBench.Open);
        bench.Press(new(-2, 1));
        // A move of 0.03 is small enough to count as a tap. The 0.07 of the too-short test below
        // also leaves a dot, but ends drawing.
        bench.MoveTo(new(-1.97f, 1));
        bench.Release();
        Assert.Equal(1, PetShieldBench.Dots);
        Assert.True(bench.Drawing.Enabled);
        // The tap also started play: kept, as the rules have it.
        Assert.Equal(PetShieldGameController.LevelState.Playing, bench.Game.CurrentState);

        bench.Draw([new(-3, 0), new(-1, 0), new(-1, 1.5f)]);
        var stroke = bench.Drawing.Clone!;
        // The press itself gives the first vertex, so the points accepted after it are one fewer
        // than the vertices.
        var accepted = bench.Drawing.NewVertices.Count - 1;
        Assert.Equal(
            (BodyKind.Dynamic, false, "Drawing0"),
            (stroke.Body.Kind, stroke.Collider.IsTrigger, stroke.Node.Name)
        );
        // The stroke weighs one share for its start and one for each accepted point, so a longer
        // stroke is heavier.
        Assert.Equal((1 + accepted) * bench.Drawing.MassScale, stroke.Body.Mass, 0.001f);
        // The balance point lies on the bend, weighted to the longer leg.
        Assert.InRange(stroke.Body.CenterOfMass!.Value.X, -2, -1.3f);
        Assert.Equal(2 * accepted, bench.Drawing.NewVertices2.Count);
        Assert.False(bench.Drawing.Enabled);
        var top = stroke.Node.Position.Y;
        bench.Runtime.StepSeconds(1);
        Assert.True(stroke.Body.Position.Y < top - 1);
    }

    [Fact]
    public void An_obstacle_stops_the_stroke_and_shows_the_block_line_until_the_way_is_free_again()
    {
        // Boxes are given as centre and size, so this block spans -0.25 to 0.25 across and -1.5 to
        // 1.5 up; the limits checked below follow from that.
        var level = PetShieldBench.Open with { Bricks = [.. PetShieldBench.Open.Bricks, new(new(0, 0), new(0.5f, 3))] };
        using var bench = new PetShieldBench(level);
        bench.Press(new(-2, 0));
        bench.Glide(new(-1, 0));
        bench.Glide(new(1, 0));
        Assert.True(PetShieldBench.BlockLineShown);
        Assert.All(bench.Drawing.NewVertices, point => Assert.True(point.X < -0.2f));
        var before = bench.Drawing.NewVertices.Count;

        // Over the top of the block, the stroke goes on from its last free point.
        bench.Glide(new(-1, 2.2f));
        Assert.False(PetShieldBench.BlockLineShown);
        Assert.True(bench.Drawing.NewVertices.Count > before);
        Assert.All(bench.Drawing.NewVertices, point => Assert.True(point.X < -0.2f || point.Y > 1.5f));
    }

    [Fact]
    public void A_stroke_may_cross_a_dog_and_passes_through_water_once_finished()
    {
        var level = PetShieldBench.Open with { Water = [new(new(-2, -3), new(3, 1.2f))] };
        using (var bench = new PetShieldBench(level))
        {
            bench.Draw([new(1, -2.6f), new(3, -2.6f), new(3, -2.9f)]);
            // The dog stands at X 2, so a point within 0.1 of it shows that the stroke was not
            // stopped there.
            Assert.Contains(bench.Drawing.NewVertices, point => MathF.Abs(point.X - 2) < 0.1f);
        }
        // A finished stroke ends drawing, so the second one needs a bench of its own.
        using var other = new PetShieldBench(level);
        other.Draw([new(-3, -1), new(-1, -1), new(-1, -1.5f)]);
        other.Runtime.StepSeconds(1);
        var lowest = other.Drawing.Clone!.Collider.Bounds.Center.Y;
        // The water reaches from -3.6 to -2.4, so a centre below -3 means the stroke sank in
        // instead of resting on top.
        Assert.True(lowest < -3, $"the stroke rests at {lowest}, on the water");
    }

    [Fact]
    public void A_stroke_too_short_to_keep_becomes_a_dot_and_ends_drawing_for_the_level()
    {
        using var bench = new PetShieldBench(PetShieldBench.Open);
        bench.Press(new(-2, 1));
        bench.MoveTo(new(-1.93f, 1));
        bench.Release();
        Assert.Equal((0, 1), (bench.Drawing.CloneNumber, PetShieldBench.Dots));
        Assert.DoesNotContain(Scenes.ActiveNodes(), node => node.Name == "Drawing0");
        Assert.False(bench.Drawing.Enabled);
    }

    [Fact]
    public void A_press_on_an_obstacle_draws_nothing_yet_its_release_ends_drawing()
    {
        var level = PetShieldBench.Open with { Bricks = [.. PetShieldBench.Open.Bricks, new(new(-2, 0), new(1, 1))] };
        using var bench = new PetShieldBench(level);
        bench.Press(new(-2, 0));
        // Still inside the brick, which covers -2.5 to -1.5 and -0.5 to 0.5, so no free point is
        // ever offered.
        bench.MoveTo(new(-2.2f, 0.2f));
        bench.Release();
        Assert.Null(bench.Drawing.Clone);
        Assert.Equal(0, PetShieldBench.Dots);
        Assert.False(bench.Drawing.Enabled);
    }
}

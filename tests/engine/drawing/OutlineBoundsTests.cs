using Lumora.Desktop;

namespace Lumora.Engine.Tests.Drawing;

public sealed class OutlineBoundsTests
{
    private static readonly Rect RightHalf = new(0.5f, 0, 0.5f, 1);

    [Fact]
    public void The_sides_of_a_face_are_bounded_where_they_fall_in_the_viewport()
    {
        var bounds = OutlineBounds.Of(
            Corners((-0.5f, -0.5f, 0.5f), (0.5f, -0.5f, 0.5f), (0.5f, 0.5f, 0.5f), (-0.5f, 0.5f, 0.5f)),
            [0, 1, 2, 0, 2, 3],
            Matrix4x4.Identity,
            RightHalf
        );

        AssertNear(new Rect(0.625f, 0.25f, 0.25f, 0.5f), bounds);
    }

    [Fact]
    public void The_side_that_splits_a_flat_face_around_the_view_marks_nothing_but_a_fold_does()
    {
        // The shared side runs corner to corner across the view; the outer sides all lie beyond it.
        int[] quad = [0, 1, 2, 0, 2, 3];
        var flat = Corners((-3, -3, 0.5f), (3, -3, 0.5f), (3, 3, 0.5f), (-3, 3, 0.5f));
        var folded = Corners((-3, -3, 0.5f), (3, -3, 0.5f), (3, 3, 0.5f), (-3, 3, 0.9f));

        Assert.Null(OutlineBounds.Of(flat, quad, Matrix4x4.Identity, Rect.Unit));
        AssertNear(Rect.Unit, OutlineBounds.Of(folded, quad, Matrix4x4.Identity, Rect.Unit));
        // Apart in the list, the two halves are taken as separate faces.
        var apart = Corners([
            .. flat.Select(corner => corner.Position),
            new(0, 0, 0.5f),
            new(0.1f, 0, 0.5f),
            new(0, 0.1f, 0.5f),
        ]);
        AssertNear(Rect.Unit, OutlineBounds.Of(apart, [0, 1, 2, 4, 5, 6, 0, 2, 3], Matrix4x4.Identity, Rect.Unit));
    }

    [Fact]
    public void A_side_that_runs_behind_the_eye_is_cut_where_it_leaves_the_view()
    {
        // A narrow strip on the ground, from ahead of the eye to behind it, seen with a quarter turn of view.
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);
        var strip = Corners((0, -1, 5), (0, -1, -5), (0.01f, -1, 5));

        var bounds = OutlineBounds.Of(strip, [0, 1, 2], projection, Rect.Unit);

        // The far end lies a fifth of the way down from the middle; its slanted side leaves the bottom a step aside.
        AssertNear(new Rect(0.5f, 0, 0.003f, 0.4f), bounds);
    }

    [Fact]
    public void A_bent_world_moves_the_sides_as_its_shader_moves_the_corners()
    {
        // A small face 6 units ahead, seen with a quarter turn of view, in a world bent from 2 units on.
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);
        var face = Corners((0, 0, 6), (0.6f, 0, 6), (0, 0.6f, 6));
        var bent = new ClipSpace(Matrix4x4.Identity, projection, new WorldBend(0.1f, -0.05f, 2));

        var bounds = OutlineBounds.Of(face, [0, 1, 2], bent, Rect.Unit);

        // 4 units beyond the bend's start: 1.6 to the right and 0.8 down, which at 6 ahead is 0.27 and 0.13 of the
        // view's half width.
        AssertNear(new Rect(0.5f + 1.6f / 12, 0.5f - 0.8f / 12, 0.05f, 0.05f), bounds);
        AssertNear(new Rect(0.5f, 0.5f, 0.05f, 0.05f), OutlineBounds.Of(face, [0, 1, 2], projection, Rect.Unit));
    }

    [Fact]
    public void A_face_turned_to_the_eye_is_drawn_as_its_outer_sides_brought_forward_by_its_slope()
    {
        // Clockwise on the screen, as front faces are, and leaning back by a tenth of its depth across its width.
        var face = Corners((-0.5f, -0.5f, 0.5f), (-0.5f, 0.5f, 0.5f), (0.5f, 0.5f, 0.6f), (0.5f, -0.5f, 0.6f));
        var lines = new OutlineLines();
        lines.Prepare(new Vector2(200, 100), hidesBackFaces: true);

        OutlineBounds.Of(face, [0, 1, 2, 0, 2, 3], Matrix4x4.Identity, Rect.Unit, lines);

        // Four sides, the one across the face left out; the face is 100 pixels wide, so a pixel is a thousandth deep.
        Assert.Equal(8, lines.Count);
        var nudge = 0.1f / 100 + 1f / ((1 << 24) - 1);
        var ends = lines.Vertices.ToArray().Select(end => end.Position).ToArray();
        Assert.DoesNotContain(ends.Chunk(2), side => side[0].X != side[1].X && side[0].Y != side[1].Y);
        foreach (var end in ends)
            Assert.Equal(end.X < 0 ? 0.5f - nudge : 0.6f - nudge, end.Z, 1e-6f);
    }

    [Fact]
    public void Where_two_faces_meet_their_side_is_drawn_once_as_far_forward_as_the_steeper_brings_it()
    {
        // A flat face on the left and one leaning back on the right, meeting along the middle, each with its own corners.
        var faces = Corners(
            (0, -0.5f, 0.5f),
            (-0.5f, 0, 0.5f),
            (0, 0.5f, 0.5f),
            (0, -0.5f, 0.5f),
            (0, 0.5f, 0.5f),
            (0.5f, 0, 0.6f)
        );
        var lines = new OutlineLines();
        lines.Prepare(new Vector2(100), hidesBackFaces: true);

        OutlineBounds.Of(faces, [0, 1, 2, 3, 4, 5], Matrix4x4.Identity, Rect.Unit, lines);

        Assert.Equal(10, lines.Count);
        var shared = Assert.Single(lines.Vertices.ToArray().Chunk(2), side => side.All(end => end.Position.X == 0));
        // The leaning face deepens by a fifth across the view, 50 pixels from the middle to its side.
        var nudge = 0.2f / 50 + 1f / ((1 << 24) - 1);
        Assert.All(shared, end => Assert.Equal(0.5f - nudge, end.Position.Z, 1e-6f));
    }

    [Fact]
    public void A_face_turned_away_is_drawn_only_where_back_faces_show()
    {
        var away = Corners((-0.5f, -0.5f, 0.5f), (0.5f, -0.5f, 0.5f), (0.5f, 0.5f, 0.5f));
        var lines = new OutlineLines();

        // Its sides are drawn nowhere, so they bound nothing either.
        lines.Prepare(new Vector2(100), hidesBackFaces: true);
        Assert.Null(OutlineBounds.Of(away, [0, 1, 2], Matrix4x4.Identity, Rect.Unit, lines));
        Assert.Equal(0, lines.Count);

        lines.Prepare(new Vector2(100), hidesBackFaces: false);
        var bounds = OutlineBounds.Of(away, [0, 1, 2], Matrix4x4.Identity, Rect.Unit, lines);
        Assert.Equal(6, lines.Count);
        AssertNear(new Rect(0.25f, 0.25f, 0.5f, 0.5f), bounds);
    }

    [Fact]
    public void A_face_reaching_behind_the_eye_is_drawn_only_in_front_of_it()
    {
        // The ground, from ahead of the eye to behind it: its far side shows, and its sides run off the bottom.
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);
        var ground = Corners((-1, -1, 5), (1, -1, 5), (1, -1, -5), (-1, -1, -5));
        var lines = new OutlineLines();
        lines.Prepare(new Vector2(100), hidesBackFaces: true);

        OutlineBounds.Of(ground, [0, 1, 2, 0, 2, 3], projection, Rect.Unit, lines);

        Assert.NotEqual(0, lines.Count);
        foreach (var end in lines.Vertices)
        {
            Assert.InRange(end.Position.Z, 0, 1);
            Assert.InRange(end.Position.Y, -1.0001f, -0.19f);
        }
    }

    private static DrawVertex[] Corners(params (float X, float Y, float Z)[] places) =>
        Corners([.. places.Select(place => new Vector3(place.X, place.Y, place.Z))]);

    private static DrawVertex[] Corners(Vector3[] places) =>
        [.. places.Select(place => new DrawVertex(place, default, 0, 0))];

    private static void AssertNear(Rect expected, Rect? actual)
    {
        Assert.NotNull(actual);
        foreach (var (want, got) in new[] { (expected.Min, actual.Value.Min), (expected.Max, actual.Value.Max) })
            Assert.True(Vector2.Distance(want, got) < 1e-3f, $"expected {expected}, got {actual}");
    }
}

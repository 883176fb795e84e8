/*
 * Checks rays, casts and overlaps in 2D and 3D against shapes whose place is known. The queries
 * run without stepping the app, so they must see nodes where they were last put.
 */
namespace Lumora.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void Flat_queries_see_colliders_where_their_nodes_are_now()
    {
        // The negative scale mirrors the shape: its tall part covers x from -6 to -4 and y from 0
        // to 4, its low part x from -4 to -2 and y from 0 to 2.
        var parent = new Node().Scaled(-2, 2);
        var corner = parent.Add(
            new PolygonCollider2D(new(1, 0), new(3, 0), new(3, 2), new(2, 2), new(2, 1), new(1, 1))
        );
        var pill = Place(new CapsuleCollider2D(1, 3) { IsTrigger = true }, -3, 6).OnLayer(8);
        Assert.Equal(corner, Physics2D.OverlapPoint(new(-5, 3)));
        Assert.Null(Physics2D.OverlapPoint(new(-3, 3)));
        Assert.Equal(
            [7.5f, 2],
            Physics2D.RaycastAll(new(-3, 10), Vector2.Down).Select(hit => MathF.Round(hit.Point.Y, 2))
        );
        Assert.Equal(corner, Physics2D.Raycast(new(-3, 10), Vector2.Down, triggers: false)?.Collider);
        Assert.Null(Physics2D.Linecast(new(-3, 4), new(-3, 0), Layers.Mask(8)));
        // A ray that starts inside a 2D collider reports it at distance 0.
        Assert.Equal(0, Physics2D.Raycast(new(-3, 6), Vector2.Right)?.Distance);

        parent.Position = new(0, 4, 0);
        var cast = Physics2D.BoxCast(new(-20, 5), new(2, 1), Vector2.Right)!.Value;
        // The box's front starts at -19 and meets the face at -6, so the distance is 13; it is
        // packed into z to check it together with the normal.
        Near(new(-1, 0, 13), cast.Normal.WithZ(cast.Distance), 1e-3f);
        Assert.Equal(
            [corner, pill],
            Physics2D.BoxCastAll(new(-20, 7), new(2, 6), Vector2.Right, 30).Select(hit => hit.Collider)
        );
        // Turned by 90 degrees the thin box spans y from 6 to 12 and hits both; unturned it passes
        // at 9, above the corner's top at 8.
        Assert.Equal(
            [corner, pill],
            Physics2D.BoxCastAll(new(-20, 9), new(6, 0.1f), Vector2.Right, 30, angle: 90).Select(hit => hit.Collider)
        );
        Assert.Empty(Physics2D.BoxCastAll(new(-20, 9), new(6, 0.1f), Vector2.Right, 30));
        Assert.Equal([corner], pill.Overlapping());
        // The list form empties what the list held before it fills it.
        List<Collider2D> found = [pill, pill];
        pill.Overlapping(found);
        Assert.Equal([corner], found);
        pill.Overlapping(found, Layers.Mask(8));
        Assert.Empty(found);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1000)]
    public void Casts_in_space_find_the_face_of_small_and_large_boxes(float size)
    {
        var box = Place(new BoxCollider3D(size, size, size), 7, 8, 900).Turned(20, 30, 40).Node;
        for (var i = 0; i < 200; i++)
        {
            var aim = box.PointToWorld(new Vector3(Rng.Range(-0.4f, 0.4f), 0.5f, Rng.Range(-0.4f, 0.4f)) * size);
            // The random part is at most 0.8 long against an up vector of 1, so the start is on
            // the outer side of the face.
            var from = aim + (box.Up + Rng.Source.InsideSphere * 0.8f) * Rng.Range(1f, 30f);
            var hit = Physics3D.Raycast(from, aim - from);
            Assert.NotNull(hit);
            Near(aim, hit.Value.Point, 0.01f);
            Near(box.Up, hit.Value.Normal, 0.02f);
            // The centre starts 2 above the face and stops a radius before it, at 1.5.
            Assert.Equal(1.5f, Physics3D.SphereCast(aim + box.Up * 2, 0.5f, -box.Up)?.Distance ?? 0, 0.01f);
            Assert.NotNull(Physics3D.OverlapSphere(aim + box.Up * 0.49f, 0.5f));
            Assert.NotNull(Physics3D.OverlapBox(aim - box.Up * 0.01f, new(0.01f)));
            // Half the box's height is 0.5, which leaves a gap of 0.02.
            Assert.Null(Physics3D.OverlapBox(aim + box.Up * 0.52f, Vector3.One, rotation: box.Rotation));
        }
        // Unlike in 2D, a ray that starts inside the box does not hit it.
        Assert.Null(Physics3D.Raycast(box.Position, Vector3.Up));
    }
}

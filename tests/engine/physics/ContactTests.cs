/*
 * Checks which contact, trigger and pointer events colliders and bodies raise, how often, and with
 * what data. The physics tests subscribe handlers that count or record, advance App, and compare
 * what was heard. The pointer tests feed positions and key states into App.InputFeed and need a
 * step afterwards before anything is heard. Tests that take a flat flag run the same scene in 2D
 * and 3D through the Box and NewBody helpers.
 */
namespace Lumora.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_hears_its_child_land_rest_and_lose_its_ground(bool flat)
    {
        var ground = Place(Box(flat, 10, 1), 0, -0.5f);
        var body = new Node().At(0, 2.5f).Add(NewBody(flat, BodyKind.Dynamic));
        var foot = body.Node.AddChild("Foot").At(0, -1).Add(Box(flat, 1, 1));
        var (began, stays, ends) = (new List<Contact>(), 0, 0);
        body.ContactBegan += began.Add;
        body.ContactStayed += _ => stays++;
        body.ContactEnded += _ => ends++;
        App.StepSeconds(3);

        var landing = Assert.Single(began);
        // The collider sits on a child node, yet the body above it hears the event, and Own names
        // the child's collider.
        Assert.Equal((foot, ground, 0), (landing.Own, landing.Other, ends));
        Near(Vector3.Up, landing.Normal);
        // The foot falls 1 unit, reaching sqrt(2 * 9.81) = 4.43. The value is positive because it
        // is the other side's velocity less the own one.
        Near(new(0, 4.4f, 0), landing.RelativeVelocity, 0.3f);
        Assert.Equal(0, landing.Point.Y, 0.1f);
        // The fall takes about 0.45 s, which leaves 2.55 s, or about 127 steps of rest.
        Assert.InRange(stays, 120, 130);
        ground.Node.Destroy();
        App.StepSeconds(0.1f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Both_sides_hear_a_contact_that_ends_them_and_nobody_else_does()
    {
        Physics2D.Gravity = Vector2.Zero;
        List<int> heard = [];
        foreach (var i in Enumerable.Range(0, 3))
        {
            // Circles of radius 0.6 set 1 apart overlap their neighbours, giving the pairs 0-1 and
            // 1-2. Both sides hear the first pair although its first handler destroys one and
            // deactivates the other; the second pair then stays silent because body 1 is gone.
            Drop(new CircleCollider2D(0.6f), i).ContactBegan += contact =>
            {
                heard.Add(i);
                contact.Own.Node.Destroy();
                contact.Other.Node.Active = false;
            };
        }
        App.StepSeconds(0.2f);
        Assert.Equal([0, 1], heard);
    }

    [Fact]
    public void A_sliding_pair_heard_late_gets_each_steps_point_and_ends_when_a_side_turns_trigger()
    {
        var ground = Place(new BoxCollider2D(20, 1) { Friction = 0 }, 0, -0.5f);
        var ball = new CircleCollider2D(0.5f) { Friction = 0 };
        var body = Drop(ball, 0, 0.6f);
        App.StepSeconds(0.5f);
        body.Velocity = Vector2.UnitX;
        App.StepSeconds(0.5f);
        Assert.True(ground.IsTouching(ball));

        var (stayed, ends) = (new List<(Contact Contact, float BallX)>(), 0);
        // The handlers are attached when the contact is already under way, so the stays must come
        // without a begin having been heard.
        ground.ContactStayed += contact => stayed.Add((contact, ball.Node.Position.X));
        ground.ContactEnded += _ => ends++;
        App.StepSeconds(0.2f);
        Assert.InRange(stayed.Count, 9, 11);
        Assert.All(stayed, each => Assert.Equal(each.BallX, each.Contact.Point.X, 0.01f));
        // Seen from the ground the normal points down, from the other collider towards the own
        // one.
        Near(Vector3.Down, stayed[^1].Contact.Normal);
        Near(Vector3.Right, stayed[^1].Contact.RelativeVelocity);

        ball.IsTrigger = true;
        App.StepSeconds(0.1f);
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_trigger_is_swept_but_a_jump_is_not(bool flat)
    {
        var wall = Place(Box(flat, 0.1f, 4), 52.5f);
        var bullet = Place(Box(flat, 0.1f, 0.1f));
        bullet.IsTrigger = true;
        bullet.Node.Add(NewBody(flat, BodyKind.Kinematic));
        List<string> heard = [];
        wall.TriggerEntered += _ => heard.Add("in");
        wall.TriggerExited += _ => heard.Add("out");
        // At 300 a second the bullet moves several units a frame and would step over a wall only
        // 0.1 thick unless its path were swept.
        var flight = bullet.Node.Add(
            new Hooks { EachFrame = () => bullet.Node.Position += Vector3.Right * 300 * Time.DeltaTime }
        );
        App.StepSeconds(0.5f);
        // The way back crosses the wall too; if the jump were swept, a second in and out would be
        // heard.
        bullet.Node.Position = Vector3.Zero;
        flight.Enabled = false;
        App.StepSeconds(0.5f);
        Assert.Equal(["in", "out"], heard);
    }

    [Fact]
    public void A_note_under_a_scaled_rectangle_meets_its_line()
    {
        var canvas = new Node().Sized(1920, 1080).At(960, 540).Scaled(0.5f);
        var line = canvas.AddChild("Line").Anchored(Anchor.Bottom).Add(new BoxCollider3D(1000, 10, 10));
        var note = canvas
            .AddChild("Note")
            .Sized(60)
            .Add(new BoxCollider3D(60, 60, 10))
            .Node.Add(new Body3D { GravityScale = 0 });
        float? metAt = null;
        line.ContactStayed += _ => metAt ??= note.Node.Rect.Position.Y;
        EachStep(() => note.Node.Rect.Position -= new Vector2(0, 5));
        App.StepSeconds(3);
        // The line's centre is at -540 in canvas units. Half its height, 5, and half the note's,
        // 30, put the first touch at -505, give or take two steps of 5. If they never meet, the 0
        // falls outside the range.
        Assert.InRange(metAt ?? 0, -515, -495);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ignoring_lets_a_resting_body_fall_through(bool flat)
    {
        var ground = Place(Box(flat, 20, 1)).OnLayer(8);
        var boxes = Enumerable.Range(0, 3).Select(i => Place(Box(flat, 1, 1), i * 3, 1).OnLayer(9 + i)).ToList();
        boxes.ForEach(box => box.Node.Add(NewBody(flat, BodyKind.Dynamic)));
        App.StepSeconds(2);
        boxes[0].Ignore(ground);
        App.StepSeconds(1);
        // Only the middle box, on layer 10, is affected. The layers are passed in opposite orders
        // in 2D and 3D, so their order must not matter.
        Physics2D.IgnoreLayers(8, 10);
        Physics3D.IgnoreLayers(10, 8);
        App.StepSeconds(1);
        // A box at rest stays at y = 1, while a second of free fall takes it about 4.9 down, well
        // below 0.
        Assert.Equal([false, false, true], boxes.Select(box => box.Node.Position.Y > 0));
    }

    [Fact]
    public void A_press_goes_to_the_top_collider_and_follows_the_pointer()
    {
        var camera = Camera.Flat();
        var (top, under) = (Place(new CircleCollider2D(1), 2), Place(new BoxCollider2D(9, 9)));
        top.Node.Add(new SpriteRenderer(order: 1));
        var heard = "";
        top.Pressed += () => heard += "P";
        top.Dragged += () => heard += "d";
        top.Released += () => heard += "R";
        top.Clicked += () => heard += "C";
        under.Pressed += () => heard += "U";
        // Press and release on the circle give P, R and C. The second press is dragged off to x =
        // -2, so its release brings R without a click, and the last press lands on the box below.
        foreach (var (x, held) in new[] { (2, true), (2, false), (2, true), (-2, true), (-2, false), (-2, true) })
        {
            App.InputFeed.MovePointer(camera.WorldToScreen(new(x, 0, 0)).XY);
            App.InputFeed.SetKey(Key.MouseLeft, held);
            App.Step();
        }
        Assert.Equal("PRCPdRU", heard);
    }

    [Fact]
    public void A_collider_on_the_ignored_layer_lets_the_press_through_to_the_one_behind()
    {
        var camera = Camera.Flat();
        var (top, under) = (Place(new CircleCollider2D(1)), Place(new BoxCollider2D(9, 9)));
        top.Node.Add(new SpriteRenderer(order: 1));
        var heard = "";
        top.Pressed += () => heard += "top ";
        under.Pressed += () => heard += "under ";
        App.InputFeed.MovePointer(camera.WorldToScreen(Vector3.Zero).XY);
        // Going back to layer 0 at the end shows that the layer is read afresh for each press.
        foreach (var layer in new[] { 0, Layers.IgnorePointer, 0 })
        {
            top.Node.Layer = layer;
            App.InputFeed.SetKey(Key.MouseLeft, true);
            App.Step();
            App.InputFeed.SetKey(Key.MouseLeft, false);
            App.Step();
        }
        Assert.Equal("top under top ", heard);
    }

    [Fact]
    public void A_panel_keeps_a_press_from_the_world_but_not_from_a_collider_on_it()
    {
        Camera.Flat();
        var heard = "";
        Place(new BoxCollider3D(9, 9, 1)).Pressed += () => heard += "world ";
        var panel = Scenes
            .Active.Add(new Canvas())
            .Node.AddChild("Panel")
            .Add(new Graphic { BlocksPointer = true })
            .Sized(400);
        panel.Node.AddChild("Chip").Add(new CircleCollider2D(50)).Pressed += () => heard += "chip ";
        // The panel reaches 200 from the centre: 0 hits the chip, 100 only the panel, which
        // swallows the press, and 300 the world.
        foreach (var x in new[] { 0, 100, 300 })
        {
            App.InputFeed.MovePointer(Display.Center + new Vector2(x, 0));
            App.InputFeed.SetKey(Key.MouseLeft, true);
            // Press and release both arrive before the next frame, and the press must still be
            // heard.
            App.InputFeed.SetKey(Key.MouseLeft, false);
            App.StepSeconds(0.1f);
        }
        Assert.Equal("chip world ", heard);
    }

    /// <summary>
    /// The 3D box uses the width as its depth too.
    /// </summary>
    private static Collider Box(bool flat, float width, float height) =>
        flat ? new BoxCollider2D(width, height) : new BoxCollider3D(width, height, width);

    private static PhysicsBody NewBody(bool flat, BodyKind kind) => flat ? new Body2D(kind) : new Body3D(kind);
}

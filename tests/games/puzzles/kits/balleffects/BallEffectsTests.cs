/*
 * Exercises the effects gun, the extinguishable fire, the water spray and the effect browser by
 * stepping a real Runtime frame by frame and reading the scene afterwards. Gun hangs the shooter
 * under the camera and Target puts a box in front of it; Point and Press then feed input, and Step
 * and Seconds let time pass. Effects become children of the node that was hit, so the tests count
 * or name the target's children to learn which shots landed. Frame counts matter: the waits here
 * work out at sixty frames to the second.
 */
namespace Lumora.Games.Puzzles.Kits;

public sealed class BallEffectsTests : IDisposable
{
    /// <summary>
    /// Width of the strip along each screen edge where the gun ignores the pointer. Tests pick
    /// pointer positions relative to it, such as half of it for a point well inside the strip.
    /// </summary>
    private const int Border = 100;
    private readonly Runtime _runtime = new();
    private readonly Camera _camera = Camera.Perspective(new(0, 0, -10), Vector3.Zero);

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData("Metal", "MetalHit")]
    [InlineData("Sand", "SandHit")]
    [InlineData("Stone", "StoneHit")]
    [InlineData("Wood", "WoodHit")]
    [InlineData("WaterFilled", "WaterLeak,MetalHit")]
    [InlineData("WaterFilledExtinguish", "WaterLeakExtinguish,MetalHit")]
    [InlineData("Meat", "FleshHit")]
    [InlineData("Character", "FleshHit")]
    [InlineData("Glass", "")]
    [InlineData(null, "")]
    public void A_hit_makes_the_effects_of_its_surface_and_they_ride_on_what_was_hit(string? surface, string effects)
    {
        // The hit goes straight to HandleHit, so neither pointer, key nor cooldown plays a part.
        // The ray must meet the box, or reading Value throws.
        var (_, shoot) = Gun();
        var target = Target(surface is null ? null : new PhysicsMaterial(surface));
        _runtime.Step();
        var hit = Physics3D.Raycast(new Vector3(0, 0, -5), Vector3.Forward)!.Value;
        shoot.HandleHit(hit);
        // The joined names also fix the order: a water-filled surface must make its leak before
        // its metal hit. An empty string means no children, and the position check below then
        // passes with nothing to look at.
        Assert.Equal(effects, string.Join(",", target.Children.Select(child => child.Name)));
        Assert.All(target.Children, decal => Assert.True(Vector3.Distance(hit.Point, decal.Position) < 1e-3f));
    }

    [Fact]
    public void Two_presses_within_a_quarter_second_fire_once_and_the_border_strips_neither_turn_nor_fire()
    {
        // The second press comes 6 frames, about 0.1 s, after the first and is refused by the
        // cooldown.
        var (gun, _) = Gun();
        var target = Target(EffectSurfaces.Metal);
        Point(Display.Center);
        Press();
        Step(5);
        Press();
        Step(5);
        Assert.Single(target.Children);
        // Lets the cooldown run out, so that the border is the one thing left to stop the next
        // press: it comes 33 frames, about 0.55 s, after the shot.
        Step(20);
        var turned = gun.Rotation;
        // X is 50, inside the 100-wide left strip, while Y is mid-screen, so only the left border
        // is involved.
        Point(new(Border / 2, Display.Height / 2));
        Press();
        Step(3);
        Assert.True(gun.Require<EffectGunAim>().GetIsOutOfBounds());
        Assert.Equal(turned, gun.Rotation);
        Assert.Single(target.Children);
        // Back inside the borders and 40 off centre, so the gun must both turn and fire; the first
        // shot's effect is still there, which makes two.
        Point(Display.Center + new Vector2(40, 0));
        Press();
        Step(3);
        Assert.Equal(2, target.Children.Count);
        Assert.NotEqual(turned, gun.Rotation);
    }

    [Theory]
    [InlineData(19.5f, 1)]
    [InlineData(20.5f, 0)]
    public void A_shot_reaches_twenty_units(float distance, int hits)
    {
        var (_, shoot) = Gun();
        // The gun has to finish turning to the pointer before its muzzle is measured, or the wall
        // would be placed for an outdated direction.
        Point(Display.Center);
        Step(2);
        var (start, forward) = (shoot.GunEnd.Position, shoot.GunEnd.Forward);
        // A thin wall across the shot, its face the given distance along it.
        var target = new Node("Target").At(0, 0, start.Z + forward.Z * distance + 0.05f);
        // The wall is 0.1 thick and centred 0.05 beyond the wanted distance, which puts its near
        // face exactly there. At 80 by 80 it is wide enough for a slightly tilted shot, and a
        // tilted shot still travels the full distance to reach its plane.
        target.Add(new BoxCollider3D(80, 80, 0.1f) { Material = EffectSurfaces.Metal });
        Step(1);
        Press();
        Step(1);
        Assert.Equal(hits, target.Children.Count);
    }

    [Fact]
    public void A_shot_is_allowed_again_once_its_quarter_second_has_passed()
    {
        Gun();
        var target = Target(EffectSurfaces.Metal);
        Point(Display.Center);
        Press();
        // A press 0.22 s after the shot is refused, one 0.27 s after fires; the first shot's sparks still show.
        foreach (var (wait, shots) in new[] { (12, 1), (2, 2) })
        {
            // Press steps one frame itself, so waiting 12 puts the second press 13 frames after
            // the shot (0.22 s). The refused press must not restart the cooldown: 2 more frames
            // and a press make 16 (0.27 s).
            Step(wait);
            Press();
            Assert.Equal(shots, target.Children.Count);
        }
    }

    [Fact]
    public void The_gun_looks_at_the_point_under_the_pointer_five_units_in_front_of_its_camera()
    {
        var (gun, _) = Gun();
        // Off the camera's axis, so that how far it aims changes its turn.
        gun.LocalPosition = new(1, -1, 0);
        // The gun is now at (1, -1, -10) in the world, so the way to (0, 0, -5) is (-1, 1, 5), the
        // vector compared below.
        Point(Display.Center);
        Step(1);
        // The camera stands at z -10 looking along z: the point five in front of it is (0, 0, -5).
        Assert.True(Vector3.Distance(Vector3.Normalize(new(-1, 1, 5)), gun.Forward) < 1e-3f, $"{gun.Forward}");
    }

    [Fact]
    public void Water_puts_out_a_full_fire_that_relights_after_eight_seconds_but_not_a_growing_one()
    {
        var fire = Node.Build(EffectTemplates.Fire).Require<ExtinguishableFire>();
        Step(1);
        Seconds(1);
        fire.Extinguish();
        Seconds(0.5f);
        // About 0.75 after 1.5 s fits a fire that takes two seconds to grow, and shows that the
        // early Extinguish changed nothing.
        Assert.InRange(fire.FireParticleSystem.Node.LocalScale.X, 0.65f, 0.85f);
        Seconds(0.7f);
        Assert.False(fire.IsExtinguished);
        fire.Extinguish();
        Assert.True(fire.IsExtinguished);
        Seconds(1);
        // Going out also takes two seconds, so one second leaves about half the size.
        Assert.InRange(fire.FireParticleSystem.Node.LocalScale.X, 0.4f, 0.6f);
        // This makes 7.9 s since the water, just short of relighting. The next wait ends at 10.2
        // s, past the relight at 8 s and the two seconds of growing back to full size.
        Seconds(6.9f);
        Assert.True(fire.IsExtinguished);
        Seconds(2.3f);
        Assert.False(fire.IsExtinguished);
        Assert.Equal(1, fire.FireParticleSystem.Node.LocalScale.X);
    }

    [Fact]
    public void A_spray_that_reaches_a_fire_puts_it_out()
    {
        var fire = Node.Build(EffectTemplates.Fire).Require<ExtinguishableFire>();
        // A growing fire ignores water, so the spray is only built once the fire has reached full
        // size.
        Seconds(2.5f);
        var spray = Node.Build(EffectTemplates.WaterSpray).At(0, 1.2f, -1.5f);
        spray.Require<SprayCollision>();
        Seconds(1.5f);
        Assert.True(fire.IsExtinguished);
    }

    [Fact]
    public void The_browser_steps_round_its_entries_and_shows_the_gun_only_for_weapon_effects()
    {
        var gun = new Node("Gun");
        var (title, description, details) = (Text(), Text(), Text());
        var examples = EffectTemplates.Examples();
        var menu = new Node("Menu").Add(
            new EffectBrowser
            {
                ParticleSystems = examples,
                GunGameObject = gun,
                SpawnLocation = new Node("Spawn").At(1, 2, 3),
                Title = title,
                Description = description,
                NavigationDetails = details,
            }
        );
        // The browser shows its first entry once a frame has run; before that the labels are still
        // empty.
        Step(1);
        Assert.Equal(("1 out of 9", examples[0].Title), (details.Text, title.Text));
        Assert.True(gun.Active);
        menu.Navigate(-1);
        Assert.Equal(("9 out of 9", examples[8].Description), (details.Text, description.Text));
        Assert.False(gun.Active);
        // The spawn point is (1, 2, 3), so this effect appears shifted by (-1.5, 0.5, 0) rather
        // than on the point itself.
        Assert.Equal(new Vector3(-0.5f, 2.5f, 3), menu.CurrentEffect!.Position);
        // Kept from before the move, because CurrentEffect refers to the new effect afterwards and
        // the old one must be gone.
        var shown = menu.CurrentEffect;
        menu.Navigate(1);
        Step(1);
        Assert.False(shown.IsAlive);
        Assert.Equal("1 out of 9", details.Text);
    }

    private (Node Gun, EffectGunShoot Shoot) Gun()
    {
        var gun = Node.Build(() =>
            EffectTemplates.Gun(
                new EffectGunAim
                {
                    BorderLeft = Border,
                    BorderRight = Border,
                    BorderTop = Border,
                    BorderBottom = Border,
                }
            )
        );
        // Without keeping the world pose, the gun's local pose counts from the camera, so it sits
        // where the camera is and shoots along its view.
        gun.SetParent(_camera.Node, keepWorldPose: false);
        return (gun, gun.Find("Barrel")!.Require<EffectGunShoot>());
    }

    private static Node Target(PhysicsMaterial? material)
    {
        // The box is 1 deep around z 5, so its near face is at 4.5, well within the gun's reach.
        var target = new Node("Target").At(0, 0, 5);
        target.Add(new BoxCollider3D(8, 8, 1) { Material = material });
        return target;
    }

    private static Label Text() => new Node("Text").Add(new Label(""));

    private void Point(Vector2 screen)
    {
        _runtime.InputFeed.MovePointer(screen);
        Step(1);
    }

    private void Press()
    {
        // The key is down for one frame and let go after it. A frame must run before the next
        // Press, or the key would never be seen up in between.
        _runtime.InputFeed.SetKey(Key.MouseLeft, true);
        Step(1);
        _runtime.InputFeed.SetKey(Key.MouseLeft, false);
    }

    private void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            _runtime.Step();
    }

    private void Seconds(float seconds) => _runtime.StepSeconds(seconds);
}

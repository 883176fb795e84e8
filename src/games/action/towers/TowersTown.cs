/*
 * Dresses the scene round the towers and gives it the ground that blocks collide with. The meshes
 * are built once and used again each time the scene is built; Build hangs them on one node at
 * ground level under the first block, and their coordinates are relative to it. Theme colours
 * arrive through the shared materials of TowersColorManager, except for the sky, which TintSky
 * copies into the lighting each frame.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>The town square that the towers are built on, in the theme's materials.</summary>
internal static class TowersTown
{
    private const float GroundSide = 400;
    private const float GroundDepth = 4;
    private const float SquareRadius = 5;
    private const float FogStart = 45;
    private const float FogEnd = 170;

    private static readonly Mesh Meadow = Meshes.Ground(GroundSide, GroundSide);
    private static readonly Mesh Square = BuildSquare();
    private static readonly Mesh Gardens = BuildGardens();
    private static readonly Mesh Outskirts = BuildOutskirts();
    private static readonly Mesh Mountains = BuildMountains();

    public static void Build(Scene scene, TowersColorManager colors)
    {
        var town = scene.Add("Town").At(TowersGameManager.FirstObstaclePosition.WithY(0));
        // The collider is 4 deep and its middle lies at -2, so its top is at height 0. It is 100
        // wide against the meadow's 400. TowersObstacle.Touch knows the ground by this tag.
        town.AddChild("Ground")
            .Tagged(TowersObstacle.GroundTag)
            .At(0, -GroundDepth / 2)
            .Add(new BoxCollider3D(GroundSide / 4, GroundDepth, GroundSide / 4) { Friction = 1 });
        town.Add(new MeshRenderer(Meadow, colors.Ground1Mat) { CastsShadow = false });
        town.Add(new MeshRenderer(Square, colors.Ground2Mat) { CastsShadow = false });
        town.Add(new MeshRenderer(Gardens));
        town.Add(MeshRenderer.Distant(Outskirts));
        town.Add(MeshRenderer.Distant(Mountains, colors.BackgroundSubMat));

        var piko = town.AddChild("Piko").At(-4.7f, 0, 1.6f).Turned(0, 155, 0).Scaled(1.3f);
        piko.Add(new MeshRenderer(Models.Piko()));
        piko.TweenLocalY(0.3f, 0.4f).PingPong();

        var vapour = Models.Vapour();
        foreach (var place in (Vector3[])[new(-22, 10, 34), new(4, 11, 42), new(-18, 19, 26), new(7, 21, 28)])
        {
            var cloud = town.AddChild("Cloud").At(place).Scaled(2);
            cloud.Add(MeshRenderer.Distant(Models.Cloud(), vapour));
            // The height of a cloud doubles as the seconds of its drift, so higher ones move
            // slower: the one at 10 takes 10 s for its 4 units, the one at 21 takes 21 s.
            cloud.TweenLocalX(place.X + 4, place.Y).Eased(Ease.InOutSine).PingPong();
        }

        var light = Lighting.Current;
        light.SunDirection = new(0.5f, -1, 0.8f);
        light.ShadowRange = 32;
        light.Ambient = new(0.76f, 0.76f, 0.79f);
        // The sky colour is set on the lighting, not on a mesh, so a theme's fade shows there only
        // if it is copied over frame by frame.
        town.Add(new Hooks { WhenStarted = TintSky, EachFrame = TintSky });

        void TintSky()
        {
            var sky = colors.BackgroundMainMat.Color;
            light.Outdoors(sky, sky.Lighter(0.68f), FogStart, FogEnd);
        }
    }

    /// <summary>
    /// Uses only white and its darker shades, as the hue comes from Ground2Mat.
    /// </summary>
    private static Mesh BuildSquare()
    {
        var square = new ModelBuilder();
        (float Radius, float Shade)[] rings = [(SquareRadius, 0.16f), (4.7f, 0), (3.3f, 0.08f), (3, 0), (1.9f, 0.08f)];
        for (var i = 0; i < rings.Length; i++)
        {
            // Each ring reaches in to the radius of the next, and the last to the centre: 5 to
            // 4.7, 4.7 to 3.3, and so on to 1.9 to 0. The list must therefore run from the outside
            // in.
            var inner = i + 1 < rings.Length ? rings[i + 1].Radius : 0;
            Vector2[] profile = [new(rings[i].Radius, 0.03f), new(inner, 0.03f)];
            square.Lathe(default, profile, Color.White.Darker(rings[i].Shade), sides: 32);
        }
        // A winding path of six stones from z 4.9 to 12.4; the sine, of radians, sways it by up to
        // 0.7 about x 3.6.
        for (var step = 0; step < 6; step++)
            square.Cylinder(
                new(3.6f + MathF.Sin(step) * 0.7f, 0, 4.9f + step * 1.5f),
                0.6f,
                0.06f,
                Color.White,
                sides: 8
            );
        return square.Build();
    }

    private static Mesh BuildGardens()
    {
        var gardens = new ModelBuilder()
            .Add(Models.House(), new(-8.2f, 0, 8), new(0, -25, 0), 1.25f)
            .Add(Models.House(Theme.Blue), new(4.6f, 0, 15), new(0, 10, 0), 1.25f)
            .Add(Models.House(Theme.Violet), new(9.5f, 0, 5), new(0, 25, 0), 1.2f)
            .Add(Models.Tree(), new(-7.4f, 0, 3), scale: 1.2f)
            .Add(Models.Tree(Color.Hex(0xFFA3C4)), new(5.9f, 0, 5.5f), scale: 1.25f)
            .Add(Models.Pine(), new(-11.5f, 0, 5), scale: 1.5f)
            .Add(Models.Pine(), new(12.5f, 0, 1), scale: 1.4f)
            .Add(Models.Truck(Theme.Orange), new(6.5f, 0, 0.4f), new(0, 205, 0), 0.8f)
            .Add(Models.Crate(), new(4.6f, 0, 3.4f), new(0, 20, 0), 0.8f)
            .Add(Models.Bush(), new(-6.6f, 0, -1.5f))
            .Add(Models.TrafficCone(), new(4.7f, 0, -2.6f))
            .Add(Models.TrafficCone(), new(-4.2f, 0, -3.2f));
        for (var i = 0; i < 3; i++)
            gardens.Add(Models.Fence(), new(-4.6f + i * 2, 0, 7));
        return gardens.Build();
    }

    private static Mesh BuildOutskirts()
    {
        // A fixed seed plants the same wood on each run. Gap, depth and size come from one
        // sequence, so one more draw would shift all that follow.
        var random = new RandomSource(7);
        var outskirts = new ModelBuilder();
        for (var x = -38f; x < 26; x += random.Range(3f, 6f))
            outskirts.Add(Models.Pine(), new(x, 0, random.Range(20f, 36f)), scale: random.Range(1.2f, 1.8f));
        return outskirts.Build();
    }

    private static Mesh BuildMountains()
    {
        var random = new RandomSource(3);
        var mountains = new ModelBuilder();
        // Gaps of 11 to 17 over 122 units give 8 to 12 mountains.
        for (var x = -72f; x < 50; x += random.Range(11f, 17f))
            mountains.Add(
                Models.Mountain(Color.White.Darker(0.1f)),
                new(x, 0, random.Range(58f, 76f)),
                scale: random.Range(1.7f, 3f)
            );
        return mountains.Build();
    }
}

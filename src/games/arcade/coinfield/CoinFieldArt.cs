/*
 * Holds the game's shared colours, meshes, materials, pictures and sounds as static fields, built
 * once when the class is initialised. Small models are put together here from simple solids, while
 * common ones come from the Models library. FenceAround is the one helper, and it turns four
 * bounds into a single mesh.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Arcade.CoinField;

/// <summary>The meadow, the fence, the character's friends and foes, the treasures, the panels' pictures and the sounds.</summary>
internal static class CoinFieldArt
{
    public const float MeadowWidth = 44;
    public const float MeadowLength = 30;

    public static readonly Color Grass = Hex(0x86D36E);
    public static readonly Color Sky = Hex(0xBFE6FF);
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the
    /// meshes that use them; a mesh built earlier would get the default colour instead.
    /// </summary>
    private static readonly Color Wood = Hex(0xC98B4F);
    private static readonly Color DarkWood = Hex(0x9C6535);
    private static readonly Color Eye = White;
    private static readonly Color Pupil = Hex(0x26335C);

    /// <summary>Colours a slime may come in.</summary>
    public static readonly IReadOnlyList<Color> SlimeColours =
    [
        Hex(0x8B6CF0),
        Hex(0x3DBE6C),
        Hex(0x2E9BF0),
        Hex(0xF0628F),
    ];

    public static readonly Mesh Meadow = Meshes.Ground(MeadowWidth, MeadowLength, tileSize: 2);
    /// <summary>
    /// The default game area is 12 by 8, so a floor centred on it reaches 0.6 beyond each edge and
    /// stops just short of the fence.
    /// </summary>
    public static readonly Mesh Floor = Meshes.Ground(13.2f, 9.2f, tileSize: 1.1f);

    public static readonly Material MeadowLook = new() { Color = Hex(0xA6E08E), Texture = Tiles.Grass.Texture };
    public static readonly Material FloorLook = new() { Color = Hex(0xF6E3B4), Texture = Tiles.Sand.Texture };

    /// <summary>Posts and two rails round the field, a little outside the area that the game keeps to.</summary>
    public static readonly Mesh Fence = FenceAround(-6.7f, 6.7f, -2.7f, 6.7f);

    public static readonly Mesh Coin = Models.Coin();
    public static readonly Mesh Gem = Models.Gem(Hex(0x4FD0F5));
    public static readonly Mesh Star = Models.Star();
    public static readonly Mesh Mushroom = Models.Mushroom();
    public static readonly Mesh Piko = Models.Piko();

    /// <summary>
    /// The six points run in order round the outline, from the tip at 0.5 to the one at -0.5 and
    /// back. Swapping two of them would make the edges cross.
    /// </summary>
    public static readonly Mesh Bolt = new ModelBuilder()
        .Extrude(
            new(0, 0, 0),
            [
                new(0.1f, 0.5f),
                new(-0.25f, -0.05f),
                new(0, -0.05f),
                new(-0.12f, -0.5f),
                new(0.26f, 0.08f),
                new(0.02f, 0.08f),
            ],
            0.3f,
            Hex(0xFFD23F)
        )
        .Build();

    /// <summary>
    /// White and apart from the face, so that a slime's colour can be laid over the body without
    /// staining the eyes. Its centre at 0.32 and height of 0.66 set it on the ground.
    /// </summary>
    public static readonly Mesh SlimeBody = new ModelBuilder { Smooth = true }
        .Ellipsoid(new(0, 0.32f, 0), new(0.95f, 0.66f, 0.95f), White)
        .Build();

    /// <summary>
    /// Only the side with positive x is described, and Mirrored supplies the other. The pupil's
    /// centre lies 0.1 in front of the eye's, so that it is not buried in the white.
    /// </summary>
    public static readonly Mesh SlimeFace = new ModelBuilder()
        .Mirrored(side =>
            side.Sphere(new(0.17f, 0.45f, 0.36f), 0.12f, Eye).Sphere(new(0.17f, 0.46f, 0.46f), 0.06f, Pupil)
        )
        .Build();

    /// <summary>
    /// The body sits on the midline and so stays outside Mirrored, while a claw, two legs and an
    /// eye on its stalk are given for one side.
    /// </summary>
    public static readonly Mesh Crab = new ModelBuilder { Smooth = true }
        .Ellipsoid(new(0, 0.3f, 0), new(1.0f, 0.42f, 0.72f), Hex(0xF2545B))
        .Mirrored(side =>
            side.Rod(new(0.3f, 0.22f, 0.2f), new(0.5f, 0.3f, 0.5f), 0.06f, Hex(0xE0434B))
                .Ellipsoid(new(0.5f, 0.32f, 0.58f), new(0.26f, 0.2f, 0.3f), Hex(0xF2545B))
                .Rod(new(0.36f, 0.2f, -0.05f), new(0.62f, 0.02f, -0.12f), 0.04f, Hex(0xE0434B))
                .Rod(new(0.34f, 0.2f, -0.2f), new(0.58f, 0.02f, -0.32f), 0.04f, Hex(0xE0434B))
                .Rod(new(0.12f, 0.4f, 0.2f), new(0.15f, 0.6f, 0.25f), 0.03f, Hex(0xE0434B))
                .Sphere(new(0.15f, 0.62f, 0.26f), 0.08f, Eye)
                .Sphere(new(0.15f, 0.63f, 0.32f), 0.04f, Pupil)
        )
        .Build();

    /// <summary>
    /// The flying height of 0.9 is part of the mesh, so the node itself can move along the ground
    /// like the others. The stripes are slightly thicker than the body where they cross it, or they
    /// would vanish inside.
    /// </summary>
    public static readonly Mesh Bee = new ModelBuilder { Smooth = true }
        .Ellipsoid(new(0, 0.9f, 0), new(0.5f, 0.46f, 0.72f), Hex(0xFFD84A))
        .Ellipsoid(new(0, 0.9f, -0.05f), new(0.52f, 0.48f, 0.14f), Pupil)
        .Ellipsoid(new(0, 0.9f, -0.24f), new(0.44f, 0.4f, 0.12f), Pupil)
        .Cone(new(0, 0.9f, -0.42f), 0.06f, 0.16f, Pupil, turn: new(-90, 0, 0))
        .Mirrored(side =>
            side.Ellipsoid(new(0.26f, 1.16f, 0), new(0.4f, 0.06f, 0.26f), Hex(0xE6F6FF), turn: new(0, 0, 25))
                .Sphere(new(0.11f, 0.98f, 0.3f), 0.07f, Eye)
                .Sphere(new(0.11f, 0.99f, 0.35f), 0.035f, Pupil)
        )
        .Build();

    /// <summary>
    /// Joined into one mesh, with each piece placed outside the fence, which stands at 6.7 to the
    /// left, right and far side. Keep new pieces clear of it too, as nothing here gives them a
    /// collider.
    /// </summary>
    public static readonly Mesh Scenery = new ModelBuilder()
        .Add(Models.Tree(), new(-9.5f, 0, 8.5f))
        .Add(Models.Tree(Hex(0x4FB963)), new(9.8f, 0, 9.5f), scale: 1.2f)
        .Add(Models.Pine(), new(-12, 0, 4), scale: 1.3f)
        .Add(Models.Pine(), new(12.5f, 0, 3), scale: 1.1f)
        .Add(Models.Bush(), new(-8.4f, 0, 1.5f))
        .Add(Models.Bush(), new(8.6f, 0, -1.2f), scale: 0.8f)
        .Add(Models.Rock(), new(8.3f, 0, 6), scale: 0.7f)
        .Add(Models.Flower(), new(-8, 0, -2.4f), scale: 0.7f)
        .Add(Models.Flower(Hex(0xFFD84A)), new(-7.6f, 0, -1.2f), scale: 0.6f)
        .Add(Models.Flower(Hex(0x8B6CF0)), new(7.8f, 0, 2.6f), scale: 0.7f)
        .Add(Models.Mushroom(Hex(0xFF8A3D)), new(-8.1f, 0, 5.2f), scale: 0.6f)
        .Add(Models.House(), new(0, 0, 12), scale: 1.4f)
        .Build();

    public static readonly Sprite CoinPicture = Pictures.Get("coin");
    public static readonly Sprite StarPicture = Pictures.Get("glowing-star");
    public static readonly Sprite BoltPicture = Pictures.Get("high-voltage");
    public static readonly Sprite MushroomPicture = Pictures.Get("mushroom");
    public static readonly Sprite Trophy = Pictures.Get("trophy");

    /// <summary>
    /// The name passed for the clips and the music is the text "CoinField", taken by nameof, so
    /// renaming the class would change it.
    /// </summary>
    public static readonly AudioClip CoinClip = Sfx.Coin.Varied(nameof(CoinField));
    public static readonly AudioClip GemClip = Sfx.Collect.Varied(nameof(CoinField));
    public static readonly AudioClip PowerUpClip = Sfx.PowerUp.Varied(nameof(CoinField));
    public static readonly AudioClip HitClip = Sfx.Hurt.Varied(nameof(CoinField));
    public static readonly AudioClip StingClip = Sfx.Wrong.Varied(nameof(CoinField));
    public static readonly AudioClip LevelUpClip = Sfx.LevelUp.Varied(nameof(CoinField));
    public static readonly AudioClip GameOverClip = Sfx.Lose.Varied(nameof(CoinField));
    public static readonly AudioClip StartClip = Sfx.Start.Varied(nameof(CoinField));
    public static readonly AudioClip RestartClip = Sfx.Whoosh.Varied(nameof(CoinField));
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(CoinField));
    public static readonly AudioClip Music = Tunes.For(nameof(CoinField), Mood.Playful);

    private static Mesh FenceAround(float left, float right, float near, float far)
    {
        var model = new ModelBuilder();
        void Side(Vector3 from, Vector3 to)
        {
            // Rounded to a whole number of gaps, so that posts stand exactly on both ends. The
            // 13.4 long side gives 12 gaps of about 1.12 and so 13 posts. A side needs at least
            // one gap, since the loop divides by this number.
            var posts = (int)MathF.Round(Vector3.Distance(from, to) / 1.1f);
            for (var post = 0; post <= posts; post++)
                model.Box(
                    Vector3.Lerp(from, to, (float)post / posts) + new Vector3(0, 0.3f, 0),
                    new(0.16f, 0.6f, 0.16f),
                    Wood
                );
            // Both rails run below the posts' top at 0.6, in one piece from corner to corner.
            foreach (var height in (float[])[0.22f, 0.46f])
                model.Rod(from + new Vector3(0, height, 0), to + new Vector3(0, height, 0), 0.05f, DarkWood);
        }
        // Each side starts where the one before ended, which closes the ring; the two posts at a
        // shared corner coincide.
        Side(new(left, 0, near), new(right, 0, near));
        Side(new(right, 0, near), new(right, 0, far));
        Side(new(right, 0, far), new(left, 0, far));
        Side(new(left, 0, far), new(left, 0, near));
        return model.Build();
    }
}

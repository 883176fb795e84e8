/*
 * Builds the roster once, when the type is first used, from one table of names, pictures and
 * colours. An index means the same character in Looks, All and Controllers: the enemy uses a
 * single EnemyIndex to pick its stats and its looks. Adding, removing or moving a character
 * therefore means changing all three in step. The art and bullet templates come from ArenaDuelArt
 * and ArenaDuelTemplates.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The six fighters to choose from, with their stats and animation sets, in selection order.</summary>
internal static class ArenaDuelCharacters
{
    /// <summary>
    /// Picture selects both the portrait and the figure; Barrel and Tip colour the figure, while
    /// Core and Rim colour the bullet.
    /// </summary>
    private sealed record Look(string Name, string Picture, uint Barrel, uint Tip, uint Core, uint Rim);

    /// <summary>
    /// This field must stay above All and Controllers: static initializers run in textual order,
    /// and both of those read it while they are being built.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new("机器人铁铁", "robot", 0x55606E, 0x2E9BF0, 0x8FD3FF, 0x2E9BF0),
        new("青蛙呱呱", "frog", 0x3DBE6C, 0xFFE066, 0xC9F29B, 0x3DBE6C),
        new("企鹅蛋蛋", "penguin", 0x26335C, 0xFF8A3D, 0xFFD0A8, 0xFF8A3D),
        new("章鱼墨墨", "octopus", 0xF0628F, 0x8B6CF0, 0xF7B6CF, 0xF0628F),
        new("狐狸闪闪", "fox", 0xFF8A3D, 0xF2545B, 0xFFC27A, 0xF2545B),
        new("外星人波波", "alien", 0x8B6CF0, 0x3DBE6C, 0xD9CCFF, 0x8B6CF0),
    ];

    public static IReadOnlyList<ArenaDuelCharacter> All { get; } = Make();

    /// <summary>
    /// The arguments after the first entry follow its named order, so the octopus at index 3 has
    /// FireSeconds 0.1, IdleSeconds 1.4 and Kick 0.16.
    /// </summary>
    public static IReadOnlyList<ArenaDuelAnimationController> Controllers { get; } =
    [
        new(Figure(0), FireSeconds: 0.12f, IdleSeconds: 1.6f, Kick: 0.14f),
        new(Figure(1), 0.08f, 1.1f, 0.2f),
        new(Figure(2), 0.14f, 1.9f, 0.1f),
        new(Figure(3), 0.1f, 1.4f, 0.16f),
        new(Figure(4), 0.07f, 1.2f, 0.18f),
        new(Figure(5), 0.16f, 2.2f, 0.12f),
    ];

    /// <summary>
    /// Valid for 0 to 5; another index throws.
    /// </summary>
    public static string NameOf(int index) => Looks[index].Name;

    private static Sprite Figure(int index)
    {
        var look = Looks[index];
        return ArenaDuelArt.Figure(look.Picture, look.Barrel, look.Tip);
    }

    /// <summary>
    /// The orb is made once per character, while the table is being built. The returned factory is
    /// what runs again for each shot, through ArenaDuelClone.
    /// </summary>
    private static Func<Node> BulletOf(int index, float width)
    {
        var look = Looks[index];
        return ArenaDuelTemplates.Bullet(ArenaDuelArt.Orb(look.Core, look.Rim, width), look.Rim);
    }

    // Long: the table of the characters, one initializer each.
    private static IReadOnlyList<ArenaDuelCharacter> Make()
    {
        // The alien has a local of its own because its bullet skips BulletOf: it uses the
        // PlasmaBall template, with an orb width of 0.7 where the others have 0.34 to 0.48.
        var alien = Looks[5];
        return
        [
            new()
            {
                // The numbers of this first entry equal the record's defaults, which makes the
                // robot the baseline. Stats that an entry omits, such as MaxSpeedX for the
                // octopus, fall back to those defaults. When tuning, note that BulletDamage /
                // FireRate stays close across the six, from 10 / 0.6 = 16.7 for the robot to 9 /
                // 0.5 = 18 for the octopus and the fox, while health and speed pull against each
                // other: 125 and 180 for the penguin, 80 and 300 for the fox.
                Name = Looks[0].Name,
                Avatar = ArenaDuelArt.Icon(Looks[0].Picture),
                BulletPrefab = BulletOf(0, 0.42f),
                MaxHealth = 100,
                Speed = 220,
                BulletSpeed = 11,
                BulletDamage = 10,
                FireRate = 0.6f,
            },
            new()
            {
                Name = Looks[1].Name,
                Avatar = ArenaDuelArt.Icon(Looks[1].Picture),
                BulletPrefab = BulletOf(1, 0.36f),
                MaxHealth = 90,
                Speed = 280,
                MaxSpeedX = 8,
                MaxSpeedY = 7,
                BulletSpeed = 12,
                BulletDamage = 8,
                FireRate = 0.45f,
                SizeX = 1f,
                SizeY = 1f,
            },
            new()
            {
                Name = Looks[2].Name,
                Avatar = ArenaDuelArt.Icon(Looks[2].Picture),
                BulletPrefab = BulletOf(2, 0.48f),
                MaxHealth = 125,
                Speed = 180,
                MaxSpeedX = 6,
                MaxSpeedY = 5,
                BulletSpeed = 10,
                BulletDamage = 12,
                FireRate = 0.7f,
                SizeX = 1.2f,
                SizeY = 1.2f,
            },
            new()
            {
                Name = Looks[3].Name,
                Avatar = ArenaDuelArt.Icon(Looks[3].Picture),
                BulletPrefab = BulletOf(3, 0.4f),
                MaxHealth = 100,
                Speed = 240,
                BulletSpeed = 9.5f,
                BulletDamage = 9,
                FireRate = 0.5f,
            },
            new()
            {
                Name = Looks[4].Name,
                Avatar = ArenaDuelArt.Icon(Looks[4].Picture),
                BulletPrefab = BulletOf(4, 0.34f),
                MaxHealth = 80,
                Speed = 300,
                MaxSpeedX = 8.5f,
                MaxSpeedY = 7,
                BulletSpeed = 14,
                BulletDamage = 9,
                FireRate = 0.5f,
                SizeX = 1f,
                SizeY = 1f,
            },
            new()
            {
                Name = alien.Name,
                Avatar = ArenaDuelArt.Icon(alien.Picture),
                BulletPrefab = ArenaDuelTemplates.PlasmaBall(ArenaDuelArt.Orb(alien.Core, alien.Rim, 0.7f), alien.Rim),
                MaxHealth = 100,
                Speed = 200,
                BulletSpeed = 7.5f,
                BulletDamage = 14,
                FireRate = 0.8f,
                FirePointX = 1.15f,
                AdditionalStuff = Sparkles,
            },
        ];
    }

    /// <summary>The alien's glitter: a few sparks that drift off it.</summary>
    private static Node Sparkles()
    {
        // Handed over as a factory, so a new emitter is built on each call and none while the
        // table is made.
        var node = new Node("Sparkles");
        // The sorting order is one above the fighter's, which puts the sparks on a layer of their
        // own over the figure.
        node.Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                Rate = 6,
                Lifetime = (0.6f, 1.1f),
                Speed = (0.3f, 0.7f),
                Size = (0.12f, 0.22f),
                Area = new(0.8f, 0.8f, 0),
                Palette = [Color.Hex(0xD9CCFF), Color.Hex(0xFFE066)],
                SortingOrder = ArenaDuelLayers.FighterOrder + 1,
            }
        );
        return node;
    }
}

/*
 * Assembles the arena under a given screen node and returns the pieces that its callers still have
 * to start or hand on. From the middle outwards lie the power-up zone, the push strips just inside
 * the border, the solid walls with their fence pictures, and the teleport strips beyond them.
 * Build creates them in that dependency order: borders and fences come before the random events
 * that receive them, and the push and teleport strips are linked to the events afterwards. One
 * bullet list is shared by the teleport strips and the returned Parts.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Builds the walled arena that the match and the tutorial share, with its zone, events and hazards.</summary>
public static class ArenaDuelArena
{
    /// <summary>
    /// Half sizes of the free area, measured to the inner faces of the walls: 22 by 12 units around
    /// the origin.
    /// </summary>
    public const float HalfWidth = 11;
    public const float HalfHeight = 6;
    /// <summary>
    /// These strings are the actual node names, spelling included, so refer to the constants
    /// instead of retyping them.
    /// </summary>
    public const string TopWall = "WaallsTopCollider";
    public const string BottomWall = "WaallsBottomCollider";
    public const string LeftWall = "WaallsLeftCollider";
    public const string RightWall = "WaallsRightCollider";
    /// <summary>
    /// Sets the trigger, the picture's size and the manager's radius together, so that what the
    /// player sees matches what counts as inside.
    /// </summary>
    public const float ZoneRadius = 1.9f;

    private const float WallThickness = 0.5f;
    private const float PushDepth = 0.9f;
    private const float EdgeDepth = 0.6f;
    /// <summary>
    /// Centre of the side teleport strips. With EdgeDepth they span 12 to 12.6, clear of the side
    /// walls, which end at 11.5. EdgeY does the same above and below: 6.9 to 7.5 against walls that
    /// end at 6.5.
    /// </summary>
    private const float EdgeX = 12.3f;
    private const float EdgeY = 7.2f;
    private const float VolcanoY = 6.75f;

    /// <summary>The parts of the arena that a screen starts and hands to its fighters.</summary>
    public sealed record Parts(
        Node Zone,
        ArenaDuelPowerUpManager PowerUps,
        Node Events,
        ArenaDuelRandomEvents RandomEvents,
        List<Node> Walls,
        Borders Borders,
        Node LeftSpawn,
        Node RightSpawn,
        List<ArenaDuelBullet> Bullets
    );

    /// <summary>The four border walls, whose places the computer's dodge looks at.</summary>
    public sealed record Borders(Node Top, Node Bottom, Node Left, Node Right);

    public static Parts Build(Node screen, Label eventText, ArenaDuelMenuSettings settings)
    {
        screen
            .AddChild("Floor")
            .Add(
                new SpriteRenderer(ArenaDuelArt.Floor, ArenaDuelLayers.FloorOrder)
                {
                    Size = new(ArenaDuelArt.ArenaWidth, ArenaDuelArt.ArenaHeight),
                }
            );
        // The spawn points mirror each other, 3 units from their side walls.
        var leftSpawn = screen.AddChild(ArenaDuelGameManager.LeftSpawnPoint).At(-8, 0);
        var rightSpawn = screen.AddChild(ArenaDuelGameManager.RightSpawnPoint).At(8, 0);
        var (borderNode, fenceNode, borders) = BuildBorders(screen);
        // Starts empty and is passed by reference: the teleport strips hold this same list, so
        // bullets added through the returned Parts are visible to them. Replacing the list instead
        // of changing it would break that link.
        var bullets = new List<ArenaDuelBullet>();
        var walls = new List<Node>();
        // Both strip builders are iterators, so their nodes come into being only as AddRange runs
        // through them. Enumerating a result a second time would build a second set.
        walls.AddRange(BuildPushWalls(screen));
        walls.AddRange(BuildTeleportWalls(screen, bullets));
        var (zone, powerUps) = BuildZone(screen, settings);
        var (events, randomEvents) = BuildEvents(screen, eventText, settings, borderNode, fenceNode);
        // The strips exist before the random events do, so the link is made here. Each node
        // carries just one of the two components, and the null-conditional assignment passes over
        // the other.
        foreach (var wall in walls)
        {
            wall.Get<ArenaDuelPushWalls>()?.Events = randomEvents;
            wall.Get<ArenaDuelTeleportWalls>()?.Events = randomEvents;
        }
        return new(zone, powerUps, events, randomEvents, walls, borders, leftSpawn, rightSpawn, bullets);
    }

    private static (Node Walls, Node Fences, Borders Borders) BuildBorders(Node screen)
    {
        var borders = screen.AddChild(ArenaDuelRandomEvents.BordersName);
        // Half a thickness beyond the free area puts the wall's centre at 11.25 and its inner face
        // exactly at 11; likewise 6.25 and 6 for outerY.
        var outerX = HalfWidth + WallThickness / 2;
        var outerY = HalfHeight + WallThickness / 2;
        // The walls are bare colliders without a picture. What the player sees are the fences
        // below, kept under a parent of their own so that the random events receive the two
        // separately.
        Node Wall(string name, float x, float y, float width, float height)
        {
            var wall = borders.AddChild(name).At(x, y).Tagged("Wall");
            wall.Add(new BoxCollider2D(width, height));
            return wall;
        }
        // Top and bottom are 23 wide, a thickness longer at each end, which closes the corners;
        // the side walls, 12 high, fit between them.
        var four = new Borders(
            Wall(TopWall, 0, outerY, 2 * HalfWidth + 2 * WallThickness, WallThickness),
            Wall(BottomWall, 0, -outerY, 2 * HalfWidth + 2 * WallThickness, WallThickness),
            Wall(LeftWall, -outerX, 0, WallThickness, 2 * HalfHeight),
            Wall(RightWall, outerX, 0, WallThickness, 2 * HalfHeight)
        );

        var fences = screen.AddChild(ArenaDuelRandomEvents.PostTeleportName);
        // The length runs along the picture's own horizontal axis and is then turned into place.
        // Tiled mode repeats the segment, where a plain size would stretch one picture over 23
        // units.
        void Fence(float x, float y, float length, float degrees) =>
            fences
                .AddChild("Fence")
                .At(x, y)
                .Turned(degrees)
                .Add(
                    new SpriteRenderer(ArenaDuelArt.Fence, ArenaDuelLayers.WallOrder)
                    {
                        Size = new(length, WallThickness),
                        Mode = SpriteMode.Tiled,
                    }
                );
        Fence(0, outerY, 2 * HalfWidth + 2 * WallThickness, 0);
        // The half turn makes the bottom fence the mirror of the top one, with the picture's upper
        // edge facing out of the arena.
        Fence(0, -outerY, 2 * HalfWidth + 2 * WallThickness, 180);
        Fence(-outerX, 0, 2 * HalfHeight, 90);
        Fence(outerX, 0, 2 * HalfHeight, -90);
        return (borders, fences, four);
    }

    /// <summary>
    /// Lays four strips flush against the inside of the walls, each pushing towards the middle. The
    /// top one is centred at 5.55 and covers 5.1 to 6. Neighbouring strips overlap in the corners,
    /// where both directions apply.
    /// </summary>
    private static IEnumerable<Node> BuildPushWalls(Node screen)
    {
        (string Name, float X, float Y, float Width, float Height, Vector2 Push)[] strips =
        [
            ("PushWallsTop", 0, HalfHeight - PushDepth / 2, 2 * HalfWidth, PushDepth, new(0, -1)),
            ("PushWallsBottom", 0, -HalfHeight + PushDepth / 2, 2 * HalfWidth, PushDepth, new(0, 1)),
            ("PushWallsLeft", -HalfWidth + PushDepth / 2, 0, PushDepth, 2 * HalfHeight, new(1, 0)),
            ("PushWallsRight", HalfWidth - PushDepth / 2, 0, PushDepth, 2 * HalfHeight, new(-1, 0)),
        ];
        foreach (var (name, x, y, width, height, push) in strips)
        {
            var strip = screen.AddChild(name).At(x, y).Tagged(ArenaDuelBullet.NoSideTag);
            strip.Layer = ArenaDuelLayers.Zone;
            // A trigger reports contact without blocking, so bodies can enter the strip and still
            // reach the wall behind it.
            strip.Add(new BoxCollider2D(width, height) { IsTrigger = true });
            strip.Add(new ArenaDuelPushWalls { PushDirectionX = push.X, PushDirectionY = push.Y });
            yield return strip;
        }
    }

    private static IEnumerable<Node> BuildTeleportWalls(Node screen, List<ArenaDuelBullet> bullets)
    {
        // The jump is shorter than the distance between opposite strips, so that it ends inside
        // the walls rather than in the other strip. From -12.3 an offset of 21.6 reaches 9.3,
        // within 11; vertically, 11.8 from -7.2 reaches 4.6, within 6.
        var acrossX = 2 * EdgeX - 3;
        var acrossY = 2 * EdgeY - 2.6f;
        (string Name, float X, float Y, float Width, float Height, Vector2 Offset)[] edges =
        [
            ("TeleportWallTop", 0, EdgeY, 2 * EdgeX, EdgeDepth, new(0, -acrossY)),
            ("TeleportWallBottom", 0, -EdgeY, 2 * EdgeX, EdgeDepth, new(0, acrossY)),
            ("TeleportWallLeft", -EdgeX, 0, EdgeDepth, 2 * EdgeY, new(acrossX, 0)),
            ("TeleportWallRight", EdgeX, 0, EdgeDepth, 2 * EdgeY, new(-acrossX, 0)),
        ];
        foreach (var (name, x, y, width, height, offset) in edges)
        {
            var edge = screen.AddChild(name).At(x, y).Tagged(ArenaDuelBullet.NoSideTag);
            edge.Layer = ArenaDuelLayers.Zone;
            edge.Add(new BoxCollider2D(width, height) { IsTrigger = true });
            edge.Add(
                new ArenaDuelTeleportWalls
                {
                    MaxTeleportX = offset.X,
                    MaxTeleportY = offset.Y,
                    Bullets = bullets,
                }
            );
            yield return edge;
        }
    }

    // Long: the power-up zone with its picture, icon, pulse and the manager that runs it.
    private static (Node, ArenaDuelPowerUpManager) BuildZone(Node screen, ArenaDuelMenuSettings settings)
    {
        // The trigger sits on the zone node and the picture on a child. The clips scale the child
        // alone, so the trigger keeps its full radius whatever the animation shows.
        var zone = screen.AddChild(ArenaDuelPowerUpManager.ZoneName);
        zone.Layer = ArenaDuelLayers.Zone;
        zone.Add(new CircleCollider2D(ZoneRadius) { IsTrigger = true });
        var visual = zone.AddChild("ZoneVisual");
        visual.Add(
            new SpriteRenderer(ArenaDuelArt.Zone, ArenaDuelLayers.ZoneOrder)
            {
                Size = new(2 * ZoneRadius, 2 * ZoneRadius),
            }
        );
        // Matches the Closed clip, so the zone is not seen at full size before the animator first
        // sets the scale.
        visual.LocalScale = Vector3.Zero;
        const float grow = 0.35f;
        // Closed and Open loop until a trigger arrives, while Spawn and Despawn play once and pass
        // on through Next. Neighbouring clips meet at the same scale, 0 or 1, so the picture
        // doesn't jump between them.
        var animator = visual.Add(
            new Animator(
                new AnimationClip("Closed", 1, loops: true).Scale(visual, (0, Vector3.Zero)),
                new AnimationClip("Spawn", grow) { Next = "Open" }.Scale(
                    visual,
                    (0, Vector3.Zero),
                    (grow, Vector3.One)
                ),
                new AnimationClip("Open", 2, loops: true).Scale(
                    visual,
                    (0, Vector3.One),
                    (1, new Vector3(1.05f, 1.05f, 1)),
                    (2, Vector3.One)
                ),
                new AnimationClip("Despawn", grow) { Next = "Closed" }.Scale(
                    visual,
                    (0, Vector3.One),
                    (grow, Vector3.Zero)
                )
            )
                .OnTrigger("Spawn", "Spawn")
                .OnTrigger("Despawn", "Despawn")
        );
        // The manager gets the icons in this order and the array's length as PowerUpCount. Adding,
        // removing or moving a picture therefore has to go together with the power-ups the manager
        // handles.
        string[] pictures = ["red-heart", "crossed-swords", "high-voltage", "sparkles", "shield"];
        // ToList matters: a lazy sequence would add new icon nodes to the zone each time it was
        // enumerated.
        var icons = pictures
            .Select(picture =>
            {
                var icon = zone.AddChild("Icon").At(0, 0);
                icon.Add(new SpriteRenderer(ArenaDuelArt.Icon(picture), ArenaDuelLayers.ZoneOrder + 1));
                icon.Active = false;
                return icon;
            })
            .ToList();
        var powerUps = zone.Add(
            new ArenaDuelPowerUpManager
            {
                Settings = settings,
                PowerUpRadius = ZoneRadius,
                MinPowerUpDuration = 6,
                MaxPowerUpDuration = 9,
                MinBreakDuration = 5,
                MaxBreakDuration = 8,
                PowerUpCount = pictures.Length,
                HealthRegenRate = 0.05f,
                DamageIncreaseRate = 1.6f,
                CooldownReductionRate = 0.5f,
                CanTripleShoot = true,
                PowerupZone = animator,
                PowerupIcons = icons,
            }
        );
        return (zone, powerUps);
    }

    private static (Node, ArenaDuelRandomEvents) BuildEvents(
        Node screen,
        Label eventText,
        ArenaDuelMenuSettings settings,
        Node borders,
        Node fences
    )
    {
        var volcanoNode = screen.AddChild("Volcano").At(0, VolcanoY);
        volcanoNode.Add(
            new SpriteRenderer(ArenaDuelArt.Volcano, ArenaDuelLayers.WallOrder + 1) { Size = new(1.7f, 1.7f) }
        );
        // Made before the generator, which keeps a reference to it.
        var volcano = volcanoNode.Add(
            new ArenaDuelVolcano
            {
                ShakeAmount = 0.15f,
                Projectile = ArenaDuelTemplates.Fireball(blastForce: 260, blastRadius: 1.6f, damage: 8),
                TimeBetween = 0.45f,
                ProjectileSpeed = 5,
            }
        );
        var generator = screen.AddChild(ArenaDuelRandomEvents.GeneratorName);
        // MinPoint and MaxPoint bound a field from -7 to 7 and -4 to 4. That leaves out both spawn
        // points at x = -8 and 8, and stays 4 units from the side walls and 2 from the top and
        // bottom.
        var events = generator.Add(
            new ArenaDuelRandomEvents
            {
                Settings = settings,
                MinPoint = new(-7, -4),
                MaxPoint = new(7, 4),
                RandomEventCount = 5,
                WallPrefab = ArenaDuelTemplates.RandomWall,
                ExplosionPrefab = ArenaDuelTemplates.RandomExplosion(damage: 10),
                PreExplosionPrefab = ArenaDuelTemplates.PreExplosion,
                MinEventDuration = 6,
                MaxEventDuration = 10,
                MinBreakDuration = 6,
                MaxBreakDuration = 10,
                RandomEventText = eventText,
                Borders = borders,
                PostTeleport = fences,
                Volcano = volcano,
            }
        );
        return (generator, events);
    }
}

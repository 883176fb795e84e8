/*
 * Wires the game together, mostly by handing factories to the objects that need new nodes later.
 * Build makes the camera and shop first, then the field, the session and its manager, and last the
 * carousel and shop screens, which need the manager. FieldChunkBuilder calls Chunk for its ground,
 * and the session gets factories for the leader and the flock, the latter holding one for
 * followers. Coins, puffs and jump lines go out the same way through FlockTemplates.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Builds the scene: the field, the leader and its flock, the camera over them, the input and the shop.</summary>
internal static class FlockScene
{
    /// <summary>
    /// Leader and followers take their hop length from here, so their hops last equally long: a
    /// sixth of a second, or 5 frames at the manager's default of 30 a second.
    /// </summary>
    private const float HopSeconds = 0.1666667f;
    /// <summary>
    /// Far below the field, beyond the 60 units that the game camera sees, so the shop's models do
    /// not show during play.
    /// </summary>
    private static readonly Vector3 CarouselPlace = new(0, -500, 0);
    /// <summary>
    /// One ground mesh per turn, built once and shared by the chunks of that turn. SizeOf must
    /// agree with the sizes in FieldChunkBuilder.Build, or the grass would not lie under the
    /// chunk's cells.
    /// </summary>
    private static readonly IReadOnlyDictionary<TurnType, Mesh> Grounds = Enum.GetValues<TurnType>()
        .ToDictionary(turn => turn, turn => FlockArt.Ground(SizeOf(turn), turn));

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Perspective(new(3, 11, -3), new(3, 0, 5));
        camera.Far = 60;
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        Lighting.Current.Outdoors(Color.Hex(0x8FD3FF), Color.Hex(0xDDF2FF), 30, 58);
        var follow = camera.Node.Add<FlockCamera>();

        var settings = FlockShop.Settings;
        var sounds = ShopSounds.Stock(FollowTheLeader.SceneName, null);
        var shop = ShopParts.Add(scene, settings, sounds, FlockShop.Characters);
        var (jump, zippy) = (new Sound(FlockArt.Jump), new Sound(FlockArt.Zippy));

        var field = scene.Add("Field");
        var builder = new FieldChunkBuilder(field, Chunk, new RandomSource(Rng.Range(0, int.MaxValue)));
        var environment = scene.Add(new FieldManager(builder));
        var input = scene.Add(new SwipeInput());
        var container = scene.Add("Animals");
        var templates = new FlockTemplates(StepEffect, () => Coin(shop), JumpLine);
        // Read at each call, not once at the start, so animals built after a change in the shop
        // wear the new look.
        AnimalLook Current() => FlockShop.Animals[shop.Characters.CurrentCharacterIndex];
        var session = scene.Add(
            new FlockSession(
                environment,
                input,
                follow,
                () => Node.Build(() => Leader(Current(), environment, shop, jump, templates)),
                () =>
                    Node.Build(() =>
                        Flock(environment, () => Node.Build(() => Follower(Current(), shop.Sounds, jump, zippy)))
                    ),
                container
            )
        );
        var manager = scene.Add(new FlockGameManager(shop, session));

        var (carousel, carouselCamera) = ShopCarousel.Add(
            scene,
            CarouselPlace,
            new(0, 1, -10),
            halfHeight: 2,
            lookAt: CarouselPlace
        );
        var screens = scene.Add(new FlockScreens(shop.Score, shop.Sounds));
        var ui = scene.Add(new ShopUIManager(shop, manager, FlockShop.Captions, carousel, carouselCamera, screens));
        // Hooked up last, since it needs both the manager and the finished carousel.
        ui.Carousel.ChangeCharacter += manager.CreateNewCharacter;
    }

    /// <summary>Chunks that run up are narrow and long; those that run sideways the other way round.</summary>
    private static Cell SizeOf(TurnType turn) =>
        turn is TurnType.UpToUp or TurnType.LeftToUp or TurnType.RightToUp
            ? new(FieldChunkBuilder.Width, FieldChunkBuilder.Length)
            : new(FieldChunkBuilder.Length, FieldChunkBuilder.Width);

    /// <summary>
    /// Only the node is new. It gets no position here: the builder parents it and the chunk then
    /// moves it to its corner.
    /// </summary>
    private static Node Chunk(TurnType turn)
    {
        var chunk = new Node("Chunk");
        chunk.Add(new MeshRenderer(Grounds[turn], Color.White) { CastsShadow = false });
        return chunk;
    }

    /// <summary>
    /// The renderer and the animator sit on the child "Look", so the hop lifts the picture while
    /// the root stays free for the controller. No body or collider is added, unlike on a follower.
    /// </summary>
    private static LeaderController Leader(
        AnimalLook look,
        FieldManager environment,
        ShopParts shop,
        Sound jump,
        FlockTemplates templates
    )
    {
        var leader = new Node("Leader");
        var body = leader.AddChild("Look");
        body.Add(new MeshRenderer(look.Leader, Color.White));
        var animator = AnimalMotion.For(body, HopSeconds);
        return leader.Add(new LeaderController(environment, shop.Sounds, jump, animator, shop.Score, templates));
    }

    private static FlockController Flock(FieldManager environment, Func<FollowerController> follower) =>
        new Node("Flock").Add(new FlockController(environment, follower));

    private static FollowerController Follower(AnimalLook look, RunnerSoundManager sounds, Sound jump, Sound zippy)
    {
        var follower = new Node("Follower");
        // Kinematic, so code moves the follower and forces do not. Body and collider are on the
        // root and do not rise with the hop of "Look", which keeps the follower level with the
        // coins.
        follower.Add(new Body3D(BodyKind.Kinematic));
        follower.Add(new SphereCollider3D(0.3f) { Offset = new(0, 0.3f, 0) });
        var body = follower.AddChild("Look");
        body.Add(new MeshRenderer(look.Follower, Color.White));
        // The controller must be on the root, next to the body: the coin's TakenBy looks for it on
        // the root of whatever touches it.
        return follower.Add(new FollowerController(sounds, jump, zippy, AnimalMotion.For(body, HopSeconds)));
    }

    private static Node Coin(ShopParts shop)
    {
        var coin = new Node("Coin");
        coin.AddChild("Look").At(0, 0.5f, 0).Scaled(0.6f).Add(new MeshRenderer(Models.Coin(), Color.White));
        // The sphere spans heights 0 to 0.8 and a follower's 0 to 0.6. The radii add up to 0.7,
        // less than the one unit between cells, so a follower resting in the next cell does not
        // touch the coin.
        coin.Add(new SphereCollider3D(0.4f) { IsTrigger = true, Offset = new(0, 0.4f, 0) });
        var pickup = coin.Add(
            new ShopCoinController(shop.Settings, shop.IdleCoins)
            {
                TakenBy = contact => contact.OtherRoot.Get<FollowerController>() is not null,
            }
        );
        // Taken pays one coin and plays the sound; both go through the shop, so the total is
        // shared with its screens.
        pickup.Taken += () =>
        {
            shop.Coins.AddTotalCoins(1);
            shop.Sounds.PlaySound(shop.Sounds.Sounds.Coin);
        };
        return coin;
    }

    private static Node StepEffect()
    {
        var puff = new Node("StepEffect");
        puff.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 8,
                Lifetime = (0.2f, 0.4f),
                Speed = (0.5f, 1.5f),
                Size = (0.1f, 0.2f),
                In3D = true,
                Palette = [Color.White, Color.Hex(0xDDF2FF)],
            }
        );
        // Put on the puff itself, so whoever spawns one need not keep hold of it.
        puff.Add<TimedRemoval>();
        return puff;
    }

    private static Node JumpLine()
    {
        var line = new Node("JumpLine");
        var renderer = line.Add(new LineRenderer(0.12f) { InWorld = true });
        // HopLine is given the renderer on its own node, so line and renderer live and go
        // together.
        line.Add(new HopLine(renderer, Color.Hex(0xFFD84A), Color.Hex(0xFF8A3D)));
        return line;
    }
}

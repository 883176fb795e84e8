/*
 * Assembles the whole scene in code and wires its parts to the game manager. The manager is made
 * first with its panels, then the player, pipe, score, sounds and spawner are created and handed
 * to it, as several of them take the manager in their constructor. Ring, Token and Burst are not
 * called here but passed on as factories, which the spawner and the player's contacts run during
 * play.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>Builds the scene: the pipe round its axis, the player riding low in it, the spawner far ahead and the panels.</summary>
internal static class ShapeTunnelScene
{
    /// <summary>
    /// The camera stands at z -12, so a new ring is 82 away, beyond the fog's far distance of 75.
    /// As the fog has the background's colour, rings emerge from it instead of popping into view.
    /// </summary>
    private const float SpawnZ = 70;
    private const float DestroyerZ = -12;
    private const int PipeParts = 7;
    private const int Slots = 6;
    private const float GateBox = 1.2f;
    private const float PieceMass = 1;

    /// <summary>Larger than its gates' shapes, so that it stands out among them.</summary>
    private const float PlayerScale = 1.2f;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = TrainingScene.Perspective(new(0, 0, -12), new(0, -0.6f, 10));
        camera.Background = Color.Hex(0x26335C);
        Lighting.Current.Indoors();
        Lighting.Current.Fog = new Fog(Color.Hex(0x26335C), 25, 75);
        scene.Add(
            new SoundSource(ShapeTunnelArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.4f,
            }
        );
        var (pipe, renderers) = Pipe(scene);

        // The panels need a handler before the manager exists, and the manager needs the panels.
        // The lambda captures the variable, not its value, so it finds the finished manager when a
        // button is pressed.
        ShapeTunnelGameManager game = null!;
        var (scoreText, highScoreText, startPanel) = Panels(index => game.StartButton(index));
        game = scene.Add(
            new ShapeTunnelGameManager
            {
                Results = GameOverPanel.Create(),
                StartPanel = startPanel,
                ScoreText = scoreText,
                HighScoreText = highScoreText,
                Materials = ShapeTunnelArt.TunnelColours,
                MeshRenderers = renderers,
            }
        );

        var (player, trail, death) = Player(scene);
        // The order must match RingPiece.GateNames, as ChooseShape uses one index for the mesh,
        // the name and the turn. A swap here would show one shape and be judged as another.
        Mesh[] gateMeshes = [ShapeTunnelArt.CubeGate, ShapeTunnelArt.PrismGate, ShapeTunnelArt.SphereGate];
        game.ActPlayer = player;
        game.Collision = player.Add(
            new PlayerContacts(
                game,
                [("Cube", ShapeTunnelArt.Cube), ("Prism", ShapeTunnelArt.Prism), ("Sphere", ShapeTunnelArt.Sphere)],
                ShapeTunnelArt.PlayerColours,
                () => Burst(Shapes.Star, 24),
                () => Burst(Shapes.Sparkle, 16)
            )
        );
        game.Movement = player.Add(new PlayerMovement());
        game.Particles = player.Add(new PlayerTrail(trail, death));
        game.Pipe = pipe.Add(new PipeMover());
        game.Score = scene.Add(new ShapeTunnelScore(scoreText));
        game.Sounds = scene.Add(new RunnerSoundManager(SoundSettings.Run(ShapeTunnelArt.Sounds)));
        Func<Node>[] rings =
        [
            .. Enumerable.Range(0, 4).Select(template => (Func<Node>)(() => Ring(game, gateMeshes, template))),
        ];
        game.Spawner = scene.Add("Spawner").At(0, 0, SpawnZ).Add(new RingSpawner(game, rings, () => Token(game)));

        // Lies behind the player, level with the camera, in the path of the pieces that have gone
        // by.
        var destroyer = scene.Add("Destroyer").At(0, 0, DestroyerZ);
        destroyer.Add(new BoxCollider3D(new(20, 20, 2)) { IsTrigger = true });
        destroyer.Add<ObjectClearer>();
        GamePanels.SoundButtons(Sfx.Click);
    }

    /// <summary>The pipe's parts in a row along its axis, whose renderers take the tunnel's colour.</summary>
    private static (Node Pipe, List<MeshRenderer> Renderers) Pipe(Scene scene)
    {
        var pipe = scene.Add("Pipe").At(0, 0, -6);
        var renderers = new List<MeshRenderer>();
        for (var part = 0; part < PipeParts; part++)
        {
            // Parts stand one period apart, so the pattern runs on without a gap; seven of them
            // have centres from z -6 to 73.2, past the spawner at 70.
            var piece = pipe.AddChild("PipePart").At(0, 0, part * ShapeTunnelArt.PipePeriod);
            renderers.Add(
                piece.Add(
                    new MeshRenderer(ShapeTunnelArt.PipePart, new Material { TwoSided = true }) { CastsShadow = false }
                )
            );
        }
        pipe.Add(new Body3D { GravityScale = 0, Mass = 1 });
        return (pipe, renderers);
    }

    /// <summary>The score, the best score and the start panel with a button for each speed.</summary>
    private static (Label Score, Label HighScore, Dialog Start) Panels(Action<int> start)
    {
        var scoreText = Ui.Title("0", 120, Color.White).Named("Score");
        scoreText.Outline = new(Theme.Ink, 6);
        var highScoreText = Ui.Label("", Theme.BodyText, Color.White).Named("HighScore");
        string[] speeds = ["慢", "中", "快"];
        Color[] colours = [Theme.Green, Theme.Orange, Theme.Red];
        var startPanel = Ui.Dialog(
            "形状隧道",
            GamePanels.HowTo("左右拖动转圈，钻进和自己形状一样的门", "gem-stone"),
            Ui.Row(
                speeds.Select(
                    (name, index) =>
                        (IHasNode)Ui.Button(name, () => start(index), Icons.Play, colours[index]).Named($"Speed{index}")
                )
            )
        );
        GamePanels.Canvas(
            scoreText.Anchored(Anchor.Top, 0, -60),
            highScoreText.Anchored(Anchor.Bottom, 0, 60),
            startPanel
        );
        return (scoreText, highScoreText, startPanel);
    }

    /// <summary>The player's cube low in the pipe, its trail, and the burst it leaves at the end.</summary>
    private static (Node Player, ParticleEmitter Trail, ParticleEmitter Death) Player(Scene scene)
    {
        // Rides at the same distance from the axis as the gates and the gem, so that turning
        // brings it in line with them.
        var player = scene.Add("Player").At(0, -ShapeTunnelArt.Ride, 0).Scaled(PlayerScale);
        // The cube is only a start: PlayerContacts draws a random shape when it is created. The
        // first colour stays until the first gate is passed, and the trail below is given the same
        // one.
        player.Add(new MeshRenderer(ShapeTunnelArt.Cube) { Color = ShapeTunnelArt.PlayerColours[0] });
        player.Add(new SphereCollider3D(0.45f) { IsTrigger = true });
        // Kinematic until a speed is chosen. PlayerContacts listens to this body's trigger events,
        // so it has to be there before that component.
        player.Add(new Body3D(BodyKind.Kinematic) { GravityScale = 0 });
        var trail = player
            .AddChild("Trail")
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Rate = 40,
                    Lifetime = 0.4f,
                    Speed = 1,
                    Size = (0.15f, 0.3f),
                    Direction = Vector3.Back,
                    Spread = 20,
                    In3D = true,
                    PlaysOnEnable = false,
                }
            );
        trail.Color = ShapeTunnelArt.PlayerColours[0];
        // A node of its own rather than a child of the player; PlayerTrail moves it to the
        // player's place before playing it.
        var death = scene
            .Add("Death")
            .Add(
                new ParticleEmitter(Shapes.Square)
                {
                    Burst = 40,
                    Lifetime = (0.4f, 1),
                    Speed = (3, 8),
                    Size = (0.1f, 0.3f),
                    In3D = true,
                    PlaysOnEnable = false,
                }
            );
        return (player, trail, death);
    }

    /// <summary>
    /// A ring of gates round the pipe with one slot left open, so every ring can be passed; the templates differ in
    /// which slot is open and in how many gates they carry.
    /// </summary>
    private static Node Ring(ShapeTunnelGameManager game, IReadOnlyList<Mesh> gateMeshes, int template)
    {
        var ring = new Node("Ring");
        var open = template % Slots;
        for (var slot = 0; slot < Slots; slot++)
        {
            // Templates 0, 1 and 2 leave one slot open and carry five gates. Template 3 leaves
            // slot 3 and also slot (3 + 3) % 6 = 0 open, which makes four gates.
            if (slot == open || template == 3 && slot == (open + 3) % Slots)
                continue;
            var angle = slot * 360f / Slots;
            // Slots are 60 degrees apart, counted from the bottom: slot 0 lies at (0, -3, 0) and
            // slot 3 at (0, 3, 0).
            var at = Quaternion.Euler(0, 0, angle).Rotate(new Vector3(0, -ShapeTunnelArt.Ride, 0));
            // The template name is what makes RingPiece choose a shape and rename the gate. The
            // collider sits on this same node, so a contact reports the chosen name.
            var gate = ring.AddChild(RingPiece.GateTemplateName).At(at);
            // Has to be the gate's first child, as ChooseShape swaps the mesh there; the prism is
            // only there until then.
            gate.AddChild("Look").Add(new MeshRenderer(gateMeshes[1]));
            gate.Add(new BoxCollider3D(Vector3.One * GateBox) { IsTrigger = true });
            gate.Add(new Body3D { GravityScale = 0, Mass = PieceMass });
            // Added after the body, which RingPiece fetches on creation. Each gate has its own
            // body and gets its own push; the ring node itself is not pushed.
            gate.Add(new RingPiece(game, gateMeshes));
        }
        ring.Add(new ObstacleRing());
        return ring;
    }

    private static Node Token(ShapeTunnelGameManager game)
    {
        var token = new Node("Diamond");
        // The gem carries the collider, so its name must contain "Diamond" for PlayerContacts to
        // know it.
        var gem = token.AddChild("DiamondGem").At(0, -ShapeTunnelArt.Ride, 0);
        gem.Add(new MeshRenderer(ShapeTunnelArt.Diamond));
        gem.Add(new SphereCollider3D(0.6f) { IsTrigger = true });
        token.Add(new Body3D { GravityScale = 0, Mass = PieceMass });
        // No meshes are needed, since only nodes with the gate template's name choose a shape. The
        // spin is zero because the gem sits 3 off the centre and would be swung out of its place
        // on the circle.
        token.Add(new RingPiece(game, []) { RotationSpeed = 0 });
        return token;
    }

    private static Node Burst(Sprite sprite, int count)
    {
        var node = new Node("Burst");
        // Particles live 0.7 s at most, within the 1 s after which PlayerContacts destroys the
        // node. The gold and white stay for a diamond; a passed gate puts the player's colour in
        // their place.
        node.Add(
            new ParticleEmitter(sprite)
            {
                Burst = count,
                Lifetime = (0.3f, 0.7f),
                Speed = (2, 6),
                Size = (0.15f, 0.4f),
                In3D = true,
                Palette = [Theme.Gold, Color.White],
            }
        );
        return node;
    }
}

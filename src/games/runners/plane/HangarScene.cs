/*
 * Builds the menu's scenery and widgets and hands the widgets to a HangarManager, which fills and
 * switches them from then on. The static meshes are built once and shared by each later visit to
 * the menu. Two animations are started by enable hooks, on the plane's stand point and on the
 * thank-you pill, so the manager replays them by switching those nodes off and on.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>The menu: a plane turning on its stand at a little airfield.</summary>
internal static class HangarScene
{
    private const float TurnSeconds = 9;
    private const float ThanksSeconds = 1.6f;
    private const float ArrowSize = 140;
    private const float ArrowOffset = 510;

    /// <summary>
    /// The upper disc is narrower than the base, 2.05 against 2.3, which leaves a ledge. The 16
    /// lamps stand on it at radius 2.17.
    /// </summary>
    private static readonly Mesh Stand = new ModelBuilder()
        .Cylinder(new(0, 0.1f, 0), 2.3f, 0.2f, Theme.Blue, sides: 32)
        .Cylinder(new(0, 0.24f, 0), 2.05f, 0.1f, Color.White, sides: 32)
        .Around(16, lamp => lamp.Box(new(0, 0.22f, 2.17f), new(0.16f, 0.08f, 0.12f), Theme.Gold))
        .Build();
    private static readonly Mesh Ground = BuildGround();
    private static readonly Mesh Airfield = BuildAirfield();
    private static readonly Mesh Distance = BuildDistance();
    private static readonly Mesh Clouds = new ModelBuilder()
        .Add(Models.Cloud(), new(-16, 8.5f, 40), scale: 2.2f)
        .Add(Models.Cloud(), new(15, 9, 42), scale: 2)
        .Build();
    private static readonly AudioClip Music = Tunes.For(EndlessPlane.MenuScene, Mood.Adventure);

    public static void Build(Scene scene)
    {
        Grating.Around(
            Camera.Perspective(new(0, 3.3f, -8.6f), lookAt: new(0, 1.25f, 0), fieldOfView: 44),
            Grating.WideBorder
        );
        // The fog runs from 25 to 130, so the mountains at 62 to 76 look hazy but stay visible.
        Lighting.Current.Outdoors(Color.Hex(0x3FA9F5), Color.Hex(0xCDEEFF), fogStart: 25, fogEnd: 130);
        Lighting.Current.ShadowRange = 28;
        Lighting.Current.Ambient = new(0.78f, 0.78f, 0.8f);
        scene.Add(new MeshRenderer(Stand));
        scene.Add(new MeshRenderer(Airfield));
        scene.Add(new MeshRenderer(Ground) { CastsShadow = false });
        scene.Add(MeshRenderer.Distant(Distance));
        scene.Add(MeshRenderer.Distant(Clouds, Models.Vapour()));
        scene.Add(SoundSource.Looping(Music, volume: 0.45f));

        // The texts start empty because the manager's OnStart fills them for the first plane.
        var menu = scene.Add(
            new HangarManager(PlanePoint(scene))
            {
                NameText = Ui.Title("", 96, Color.White),
                PieceText = Ui.Pill("", Pictures.Get("coin")),
                BulletCountText = Ui.Pill("", Icons.Bolt),
                CoinText = Ui.Stat("金币"),
                PlayButton = Ui.Button("", null, Icons.Play, Theme.Orange).Sized(400, 120),
                ShowText = Thanks(),
                NoMoneyUI = NoMoney(),
            }
        );
        menu.NameText.Outline = new(Theme.Ink, 8);
        // The button is made before the manager that handles it, so it gets no action at first and
        // is connected here.
        menu.PlayButton.Clicked += menu.ButtonPlay;
        GamePanels.Side([menu.CoinText]);
        // Without a course entry for the active scene, the how-to pill stays empty.
        Ui.Canvas(
            Ui.Column(8, menu.NameText, Ui.Row(menu.BulletCountText, menu.PieceText)).Anchored(Anchor.Top, 0, -70),
            Ui.IconButton(Icons.Back, menu.ButtonPrevious, size: ArrowSize)
                .Named("Previous")
                .Anchored(Anchor.Center, -ArrowOffset),
            Ui.IconButton(Icons.Forward, menu.ButtonNext, size: ArrowSize)
                .Named("Next")
                .Anchored(Anchor.Center, ArrowOffset),
            Ui.Column(16, Ui.Pill(SceneTable.ActiveEntry?.Course?.HowTo ?? ""), menu.PlayButton)
                .Anchored(Anchor.Bottom, 0, 76),
            menu.ShowText.Anchored(Anchor.Center, 0, -150)
        );
    }

    private static Node PlanePoint(Scene scene)
    {
        var point = scene.Add("PlanePoint").At(0, 1.4f).Turned(0, 135, 0);
        // The turn is linear so that the loop shows no change of pace where it starts again, once
        // every nine seconds.
        point.TweenTurn(new(0, 360, 0), TurnSeconds).Eased(Ease.Linear).Looped();
        point.TweenY(1.55f, 1.2f).Eased(Ease.InOutSine).PingPong();
        // Each time the point is enabled, the plane springs from scale 0.3 to 1.3. HangarManager
        // triggers this whenever another plane is shown.
        point.Add(new Hooks { WhenEnabled = () => point.Scaled(0.3f).TweenScale(1.3f, 0.35f).Eased(Ease.OutBack) });
        return point;
    }

    private static Node Thanks()
    {
        // Hidden before the hook is attached, so the message first appears when a purchase replays
        // it.
        var thanks = Ui.Pill("购买成功！", Icons.Check, Theme.Green, Theme.LargeText).Hidden().Node;
        thanks.Add(new Hooks { WhenEnabled = PopUp });
        return thanks;

        void PopUp()
        {
            // A second purchase may come while the last message still shows. Its pending shrink
            // would otherwise hide the new message too early.
            thanks.KillTweens();
            thanks.Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack);
            // Both scale tweens are set up together, and the delay keeps them apart: growth ends
            // at 0.3 seconds, shrinking runs from 1.6 to 1.8, and then the node is hidden so that
            // it can be enabled again.
            thanks.TweenScale(0, 0.2f).Delayed(ThanksSeconds).OnComplete(() => thanks.Hidden());
        }
    }

    private static Dialog NoMoney()
    {
        var dialog = GamePanels.Popup(
            "金币不足",
            GamePanels.Piko(Mascot.Thinking),
            Ui.Label("去隧道里多收集一些金币吧")
        );
        // Added in a second step because the button's action needs the finished dialog to close.
        return dialog.WithRows(GamePanels.MainButton("好的", dialog.Close, Icons.Check));
    }

    private static Mesh BuildGround()
    {
        // From the top layer down, so that what is hidden is never shaded.
        var ground = new ModelBuilder();
        // Nine centre-line dashes, at Z 4, 8 and so on to 36, each 2 long with a gap of 2.
        for (var z = 4; z < 38; z += 4)
            ground.Add(Meshes.Ground(0.25f, 2), new(0, 0.04f, z));
        // The paint lies at height 0.04, the runway at 0.02 and the grass at 0. Layers at the same
        // height would flicker through each other.
        return ground
            .Mirrored(side => side.Add(Meshes.Ground(0.14f, 50), new(2.95f, 0.04f, 15), tint: Theme.Gold))
            .Add(Meshes.Ground(6.4f, 50), new(0, 0.02f, 15), tint: Color.Hex(0x9AA6C6))
            .Add(Meshes.Ground(300, 300), tint: Theme.Grass)
            .Build();
    }

    /// <summary>
    /// The hangar is a set of cylinders laid on their sides with their axis at ground level, so the
    /// lower half is buried and an arch remains. Its pale front and dark doorway are thin discs,
    /// each set slightly further forward than the last so that they do not coincide.
    /// </summary>
    private static Mesh BuildAirfield() =>
        new ModelBuilder()
            .Group(
                new(-9, 0, 13),
                hangar =>
                    hangar
                        .Cylinder(default, 2.8f, 5, Theme.Orange, new(90, 0, 0), sides: 16)
                        .Cylinder(new(0, 0, -2.5f), 2.55f, 0.1f, Theme.Paper, new(90, 0, 0), sides: 16)
                        .Cylinder(new(0, 0, -2.55f), 1.9f, 0.1f, Theme.SoftInk, new(90, 0, 0), sides: 16),
                new(0, -35, 0)
            )
            .Group(
                new(8.4f, 0, 13),
                tower =>
                    tower
                        .Cylinder(new(0, 1.5f, 0), 0.95f, 3, Theme.Paper, sides: 8, topRadius: 0.7f)
                        .Cylinder(new(0, 3.05f, 0), 1.25f, 0.25f, Theme.Red, sides: 8)
                        .Cylinder(new(0, 3.6f, 0), 1.05f, 0.9f, Theme.Blue, sides: 8, topRadius: 1.25f)
                        .Cone(new(0, 4.4f, 0), 1.5f, 0.75f, Theme.Red, sides: 8)
            )
            .Add(Models.Flag(Theme.Gold), new(4.6f, 0, 6))
            .Add(Models.Crate(), new(-4.6f, 0, 5.5f), new(0, 20, 0), 0.9f)
            .Add(Models.Tree(), new(12, 0, 17), scale: 1.5f)
            .Mirrored(side => side.Add(Models.Bush(), new(4.3f, 0, -0.4f)).Add(Models.Flower(), new(3.6f, 0, -1.5f)))
            .Build();

    private static Mesh BuildDistance()
    {
        // The fixed seed gives the same skyline on every run. The order of the Range calls is part
        // of that result, so adding or moving one reshapes the mountains.
        var random = new RandomSource(5);
        var distance = new ModelBuilder();
        // Steps of 10 to 15 from -44 up to 48 give between 7 and 10 mountains.
        for (var x = -44f; x < 48; x += random.Range(10f, 15f))
            distance.Add(Models.Mountain(), new(x, 0, random.Range(62f, 76f)), scale: random.Range(1.5f, 2.3f));
        return distance
            .Mirrored(side =>
                side.Add(Models.Pine(), new(7, 0, 30), scale: 1.4f).Add(Models.Pine(), new(11, 0, 34), scale: 1.7f)
            )
            .Build();
    }
}

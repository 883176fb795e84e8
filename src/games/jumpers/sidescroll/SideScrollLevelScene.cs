/*
 * Assembles a playable level from its plan in one call to Build. The layout supplies the
 * positions, the look supplies the pictures and music, and SideScrollThings makes the objects from
 * both. Land puts down the terrain first; then come the player, the stars, the fruit and the
 * placed objects, which Place sorts by kind. The game manager is shared by the objects, the player
 * and the panels, so it is made before them, and its node then carries the menu, the counters and
 * the controls.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Builds a level scene from its plan: the world's look, the layout's objects, the player and the panels.</summary>
internal static class SideScrollLevelScene
{
    private const float HalfHeight = 5;
    private const float LeadIn = 12;
    private const float DecorSpacing = 7;
    /// <summary>
    /// At 16:9 a half height of 5 shows about 8.9 units to each side, so 9 is just over half the
    /// view's width.
    /// </summary>
    private const float CameraRightMargin = 9;

    public static void Build(Scene scene, LevelPlan plan)
    {
        SideScrollLayers.Apply();
        var look = SideScrollLook.Of(plan.World);
        var layout = SideScrollLayout.Of(plan);
        // The grating shows as a border round the view, which the level's sky fills.
        var camera = Camera.Flat(HalfHeight);
        Grating.Around(camera);
        // Puts the player 3 units left of the view's middle at the start.
        camera.Node.At(layout.Start.X + 3, 0, camera.Node.Position.Z);
        var view = camera.HalfSizeAt(1) * 2;
        // The sky is a child of the camera, so it travels with the view. It is 0.2 larger than the
        // view so that no edge shows, and its z offset cancels the camera's own.
        Stage.InWorld(view.X + 0.2f, view.Y + 0.2f, look.Sky).Node.Under(camera.Node).At(0, 0, -camera.Node.Position.Z);
        scene
            .Add("Music")
            .Add(
                new SoundSource(look.Music)
                {
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0.5f,
                }
            );

        var game = new SideScrollGameManager(plan, SideScrollSession.Instance);
        var things = new SideScrollThings(scene, look, game);
        Land(things, layout);

        // The manager's Play calls Player.Play on the first press, so Player has to be set before
        // the run can start.
        var player = game.Player = PenguinParts.Build(scene, layout.Start, game);
        foreach (var star in layout.Stars)
            things.Star(star);
        foreach (var fruit in layout.Fruit)
            things.Fruit(fruit);
        foreach (var thing in layout.Things)
            Place(things, thing);
        things.Castle(layout.Castle);

        camera.Node.Add(new SideScrollCameraFollow(player.Node, layout.Length - CameraRightMargin));
        // The lines below add to game.Node, so the manager has to be in the scene by now.
        scene.Add(game);
        var menu = game.Node.Add(new SideScrollMenuManager(game, player));
        game.Node.Add(menu.Complete);
        var tutorial = Ui.Pill("按任意键开始：↑ 跳，↓ 滑，→ 扔雪球", Icons.Play, Theme.Orange)
            .Anchored(Anchor.Center, 0, 160);
        var hud = game.Node.Add(new SideScrollMenuUI(game, tutorial.Node));
        var controller = game.Node.Add(new SideScrollUIController(player));
        Ui.Canvas(
            Ui.Row(hud.Hearts, Ui.Pill($"{look.Name} {plan.SceneName}")).Anchored(Anchor.TopLeft, 40, -40),
            hud.Counters.Anchored(Anchor.TopLeft, 40, -150),
            Ui.IconButton(Icons.Pause, menu.Pause).Named("Pause").Anchored(Anchor.TopRight, -420, -60),
            controller.Buttons(),
            tutorial,
            menu.Complete.Panel,
            menu.PausePanel,
            menu.LoadingPanel
        );
    }

    /// <summary>The ground, slopes, decor and water that the level runs over.</summary>
    private static void Land(SideScrollThings things, SideScrollLayout layout)
    {
        // Ground from x -12 to the layout's start at 0. Without it the opening view, centred on x
        // 5, would show nothing under its left side.
        things.Ground(-LeadIn, layout.Grounds[0].From, SideScrollLayout.GroundY);
        foreach (var (from, to, top) in layout.Grounds)
            things.Ground(from, to, top);
        foreach (var slope in layout.Slopes)
            things.Slope(slope);
        for (var x = 1f; x < layout.Length; x += DecorSpacing)
        {
            // Decor needs ground at the base height for 1 unit on both sides, so none hangs over a
            // hole or sits at the foot of a step. At x 1 the start run from 0 just allows it.
            if (
                layout.Grounds.Any(piece =>
                    piece.From <= x - 1 && piece.To >= x + 1 && piece.Top == SideScrollLayout.GroundY
                )
            )
                things.Decor(x);
        }
        things.Water(layout.Length + LeadIn);
    }

    private static void Place(SideScrollThings things, Placed thing)
    {
        // The layout gives Size 1 to the detectors of hangers, fish and fireballs. For other kinds
        // this value is not looked at.
        var detector = thing.Size == 1;
        switch (thing.Kind)
        {
            case ChunkKind.Walker:
                things.Walker(thing.At);
                break;
            case ChunkKind.Stander:
                things.Stander(thing.At);
                break;
            case ChunkKind.Pipe:
                things.Pipe(thing.At);
                break;
            case ChunkKind.Fire:
                things.Fire(thing.At);
                break;
            // The guarded case has to stand before the plain one, which would take detectors too.
            case ChunkKind.Hanger when detector:
                things.HangerDetector(thing.At);
                break;
            case ChunkKind.Hanger:
                things.Hanger(thing.At);
                break;
            case ChunkKind.Fish when detector:
                things.FishDetector(thing.At);
                break;
            case ChunkKind.Fish:
                things.Fish(thing.At);
                break;
            case ChunkKind.Fireball when detector:
                things.FireballDetector(thing.At);
                break;
            case ChunkKind.Fireball:
                things.Fireball(thing.At);
                break;
            case ChunkKind.Slide:
                things.Ceiling(thing.At, thing.Size);
                break;
            case ChunkKind.Spring:
                things.Spring(thing.At);
                break;
            case ChunkKind.Cannon:
                things.Cannon(thing.At);
                break;
            case ChunkKind.Bridge:
                things.Plank(thing.At);
                break;
            case ChunkKind.Checkpoint:
                things.Checkpoint(thing.At);
                break;
            case ChunkKind.Boss:
                things.Boss(thing.At);
                break;
            // Boost, Magnet, Ammo and JetPack end up here and are told apart by the kind passed
            // on. A new kind without its own case would also become a pick-up.
            default:
                things.PickUp(thing.Kind, thing.At);
                break;
        }
    }
}

/*
 * Puts the whole scene together in Build, which is the entry point, with helpers for the well,
 * crash effect, runner, spikes and pick-ups. The controller is made first because the scroller,
 * the movers and the runner all read its playing and pause state. Spikes and pick-ups are made
 * once, without a place of their own; the spawner on the catcher positions them and reuses them
 * for the rest of the run. Node names made from the constants here are how the runner and the
 * spawner recognise what they touch.
 */
namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>Builds the scene: an upright well, the lizard low on its left wall, the spikes above, a catcher below.</summary>
internal static class SpikeDodgeScene
{
    /// <summary>
    /// Matched with Contains against names such as Spike0 or Star2, so none of these three words
    /// may occur inside another.
    /// </summary>
    public const string SpikeName = "Spike";
    public const string StarName = "Star";
    public const string DiamondName = "Diamond";

    public const float HalfHeight = 6.5f;
    public const float RunnerY = -3.5f;

    /// <summary>Where the runner hangs: against a wall, and reaching the pick-ups in the middle.</summary>
    public const float RunnerX = SpikeDodgeArt.WallX - SpikeDodgeArt.RunnerSize / 2;

    /// <summary>
    /// Sets the pace of spikes, pick-ups and well alike. ScrollSpeed divides it by the tile width
    /// and the scroller multiplies by that width again, so the wall also moves down 3 units a
    /// second.
    /// </summary>
    public const float SpikeSpeed = -3;
    public const int SpikeCount = 8;
    /// <summary>
    /// The height of the first spike only; each later one is placed from the one before it.
    /// </summary>
    public const float StartingPos = 3;
    /// <summary>
    /// MinY and MaxY bound the gap between neighbouring spikes, not heights in the well: the
    /// spawner adds a draw from this range to the y of the last thing placed.
    /// </summary>
    public const float MinY = 3;
    public const float MaxY = 4;

    /// <summary>Below the view, across both walls.</summary>
    public const float CatcherY = -HalfHeight - 1.5f;

    /// <summary>The well rolls at the spikes' speed, in tiles a second.</summary>
    private const float ScrollSpeed = -SpikeSpeed / SpikeDodgeArt.WellWidth;

    private const float RunnerBox = 0.7f;
    /// <summary>
    /// The centre of a spike whose base sits on the wall, half its length inwards.
    /// </summary>
    private const float SpikeX = SpikeDodgeArt.WallX - SpikeDodgeArt.SpikeLength / 2;
    private const float StageRim = 0.3f;
    private const int WellOrder = -500;
    private const int ThingOrder = 5;
    private const int RunnerOrder = 8;
    private const int EffectOrder = 12;
    /// <summary>
    /// The spawner hands these out in turn and wraps round, so stars and diamonds alternate and an
    /// item comes back only after the other three.
    /// </summary>
    private static readonly string[] PickUps = [StarName, DiamondName, StarName, DiamondName];

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = TrainingScene.Flat(HalfHeight);
        var glasses = TrainingScene.Glasses;
        var isTinted = glasses != Glasses.None;
        Stage.InWorld(SpikeDodgeArt.WellWidth + StageRim, 2 * HalfHeight);
        scene.Add(
            new SoundSource(SpikeDodgeArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
            }
        );

        var controller = scene.Add(new SpikeDodgeUIController());
        // Sits on the camera's own node, since the shake moves the node it belongs to.
        var shake = camera.Node.Add(new SpikeDodgeCameraShake());

        Well(scene, controller, isTinted);

        var crash = CrashEffect(scene, isTinted);
        Runner(scene, glasses, controller, shake, crash);

        var spikes = Enumerable.Range(0, SpikeCount).Select(index => Spike(scene, controller, index)).ToArray();
        var bonuses = PickUps.Select((name, index) => PickUp(scene, controller, name, index)).ToArray();
        var catcher = scene.Add("Spawner").At(0, CatcherY);
        // One unit tall around y = -8, so its top edge is at -7.5, a unit below the view's lower
        // edge at -6.5.
        catcher.Add(new BoxCollider2D(SpikeDodgeArt.WellWidth + 2, 1));
        catcher.Add(new Body2D { GravityScale = 0, Frozen = Freeze.X | Freeze.Y | Freeze.RotationZ });
        // Wall 0 is the left one and wall 1 the right. The spawner's WallOf compares a spike's
        // side with entry 0, and the scale of -1 mirrors spikes on the right.
        catcher.Add(
            new SpikeDodgeSpikeSpawner(spikes, bonuses, [new(-SpikeX, 1), new(SpikeX, -1)], StartingPos, MinY, MaxY)
        );
        GamePanels.SoundButtons(SpikeDodgeArt.Click);
    }

    /// <summary>The well's wall, tiled one screen and a tile more, scrolling past.</summary>
    private static void Well(Scene scene, SpikeDodgeUIController controller, bool isTinted)
    {
        var wellSprite = isTinted ? SpikeDodgeArt.DarkWell : SpikeDodgeArt.Well;
        var tile = SpikeDodgeArt.WellWidth;
        // The picture is a tile taller than the view at each end, because the scroller shifts it
        // down by up to one tile before it jumps back; without the spare tile its top edge would
        // come into view.
        scene
            .Add("Well")
            .Add(
                new SpriteRenderer(wellSprite.WithWidth(tile), WellOrder)
                {
                    Mode = SpriteMode.Tiled,
                    Size = new(tile, 2 * HalfHeight + 2 * tile),
                }
            )
            .Node.Add(new SpikeDodgeObjectScrolling(controller, ScrollSpeed, tile));
    }

    private static Node CrashEffect(Scene scene, bool isTinted)
    {
        var crash = scene.Add("CrashEffect");
        crash.Add(
            new ParticleEmitter(Shapes.Star)
            {
                Burst = 24,
                Lifetime = (0.4f, 0.8f),
                Speed = 4,
                Size = (0.15f, 0.35f),
                Spread = 360,
                Palette = isTinted
                    ? [Color.White, Color.Grey]
                    : [Color.Hex(0xFFD84A), Color.Hex(0xFF8A3D), Color.White],
                SortingOrder = EffectOrder,
            }
        );
        // Stays off until the runner's Crash moves it into place and switches it on. It is a node
        // of its own, so it outlasts the runner, which is destroyed in the same call.
        crash.Active = false;
        return crash;
    }

    private static void Runner(
        Scene scene,
        Glasses glasses,
        SpikeDodgeUIController controller,
        SpikeDodgeCameraShake shake,
        Node crash
    )
    {
        var runner = scene.Add("Runner").At(-RunnerX, RunnerY);
        // The quarter turn is on a child so that flipping the X scale of the runner's node mirrors
        // the turned picture from left to right. With both on one node, the scale would act before
        // the turn and flip the picture along the wrong axis.
        var picture = runner
            .AddChild("Picture")
            .Turned(-90)
            .Add(
                new SpriteRenderer(
                    glasses.Tintable(SpikeDodgeArt.Runner).WithWidth(SpikeDodgeArt.RunnerSize),
                    RunnerOrder
                )
            );
        // Drawn separately from the well's tint, so the two may match or differ.
        if (SpikeDodgeColours.Draw(scene.Name) is { } tint)
            picture.Color = tint;
        runner.Add(new BoxCollider2D(RunnerBox, RunnerBox));
        runner.Add(new Body2D { GravityScale = 0, Frozen = Freeze.X | Freeze.Y | Freeze.RotationZ });
        runner.Add(new SpikeDodgePlayerManager(controller, shake, crash));
    }

    private static Node Spike(Scene scene, SpikeDodgeUIController controller, int index)
    {
        var spike = scene.Add($"{SpikeName}{index}");
        var picture = TrainingScene.Glasses == Glasses.None ? SpikeDodgeArt.Spike : SpikeDodgeArt.RimmedSpike;
        spike.Add(new SpriteRenderer(picture.WithWidth(SpikeDodgeArt.SpikeLength), ThingOrder));
        spike.Add(new PolygonCollider2D(SpikeDodgeArt.SpikeOutline));
        spike.Add(new Body2D(BodyKind.Kinematic));
        spike.Add(new SpikeDodgeObstacleMover(controller, SpikeSpeed));
        return spike;
    }

    private static Node PickUp(Scene scene, SpikeDodgeUIController controller, string name, int index)
    {
        var item = scene.Add($"{name}{index}");
        var sprite = name == StarName ? SpikeDodgeArt.Star : SpikeDodgeArt.Diamond;
        item.Add(
            new SpriteRenderer(TrainingScene.Glasses.Tintable(sprite).WithWidth(SpikeDodgeArt.PickUpSize), ThingOrder)
        );
        // A trigger reaches the runner through TriggerEntered, which scores; the spikes' solid
        // colliders come through ContactBegan, which ends the run.
        item.Add(new CircleCollider2D(SpikeDodgeArt.PickUpSize / 2) { IsTrigger = true });
        item.Add(new Body2D(BodyKind.Kinematic));
        item.Add(new SpikeDodgeObstacleMover(controller, SpikeSpeed));
        // Out of play until the spawner places it ahead of a recycled spike.
        item.Active = false;
        return item;
    }
}

/*
 * Cycles between loaded and reloading: Load draws a random ball and shows it, Shoot hands it to
 * the flight manager and schedules the next Load. Aiming goes on during the reload.
 */
namespace Lumora.Games.Match.ChainShooter;

/// <summary>The frog that turns to the pointer while it is held and fires its loaded ball when it lets go.</summary>
public sealed class ChainShooterShooter(
    SpriteRenderer shootBall,
    ChainShooterShootBallManager shots,
    Action<string> play
) : Component
{
    public const float Reload = 0.2f;

    public ChainShooterBallType NextBallType { get; private set; }
    public bool Loaded { get; private set; }

    protected override void OnStart() => Load();

    protected override void OnUpdate()
    {
        // Over the UI the frog neither turns nor fires, so letting go on a button costs no ball.
        if (Pointer.IsOverUi)
            return;
        if (Input.PointerHeld || Input.PointerDown)
        {
            // The picture faces up at no turn, hence the 90 degrees taken off: a pointer straight
            // above gives 90 - 90 = 0.
            var aim = Camera.Main.ScreenToWorld(Input.PointerPosition) - Node.Position.XY;
            Node.Turned(MathF.Atan2(aim.Y, aim.X) * 180 / MathF.PI - 90);
        }
        else if (Input.PointerUp)
            Shoot();
    }

    private void Shoot()
    {
        if (!Loaded)
            return;
        play("Shoot");
        shots.Fire(NextBallType, Node.Position.XY, Node.Up.XY);
        Loaded = false;
        shootBall.Enabled = false;
        After(Reload, Load);
    }

    private void Load()
    {
        NextBallType = ChainShooterGameStrategy.SpawnShootBallStrategy(Rng.Source);
        shootBall.Sprite = ChainShooterArt.Balls[(int)NextBallType];
        shootBall.Enabled = Loaded = true;
    }
}

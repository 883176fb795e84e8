/*
 * Turns taps and collisions into the runner's moves, points and death. OnUpdate polls for taps,
 * while the body's events, hooked up in OnCreate, lead to PickUp for triggers and Crash for solid
 * contacts. Both tell things apart by node name and report to the controller, which keeps the
 * score and the state of the run.
 */
namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>The runner: a tap flings it onto the other wall; a star or a diamond scores, a spike ends the run.</summary>
public sealed class SpikeDodgePlayerManager(
    SpikeDodgeUIController controller,
    SpikeDodgeCameraShake cameraShake,
    Node crashEffect
) : Component
{
    public const int StarBonus = 5;
    public const int DiamondBonus = 10;
    public const float ShakeSeconds = 0.4f;

    protected override void OnCreate()
    {
        var body = Node.Get<Body2D>()!;
        body.ContactBegan += Crash;
        body.TriggerEntered += PickUp;
    }

    protected override void OnUpdate()
    {
        if (controller.PlayingMode)
            DetectInput();
    }

    public void DetectInput()
    {
        // A tap on the interface, such as the pause button, must not fling the runner as well.
        if (Input.PointerDown && !IsButton() && !controller.IsPause)
            InversePlayer();
    }

    /// <summary>Mirrors the runner about the middle of the well, picture and all.</summary>
    public void InversePlayer()
    {
        Audio.Play(SpikeDodgeArt.Click);
        Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        Node.Position = Node.Position with { X = -Node.Position.X };
    }

    public static bool IsButton() => Pointer.IsOverUi;

    private void PickUp(Contact contact)
    {
        var other = contact.Other.Node;
        var (bonus, text) =
            other.Name.Contains(SpikeDodgeScene.StarName, StringComparison.Ordinal) ? (StarBonus, "+5")
            : other.Name.Contains(SpikeDodgeScene.DiamondName, StringComparison.Ordinal) ? (DiamondBonus, "+10")
            : (0, "");
        // A bonus of 0 marks anything that is neither star nor diamond.
        if (bonus == 0 || !controller.PlayingMode)
            return;
        // Hidden at once so that it scores only once; the spawner shows it again when it reuses
        // it.
        other.Active = false;
        Bursts.Sparkle(other.Position2D);
        controller.AddBonus(bonus, text);
    }

    private void Crash(Contact contact)
    {
        // A doomed runner has already crashed, so touching a second spike can't end the run twice.
        if (!contact.Other.Node.Name.Contains(SpikeDodgeScene.SpikeName, StringComparison.Ordinal) || Node.IsDoomed)
            return;
        Audio.Play(SpikeDodgeArt.Crash);
        crashEffect.Position = Node.Position;
        crashEffect.Active = true;
        cameraShake.ShakeCamera(ShakeSeconds);
        controller.GameOver();
        Node.Destroy();
    }
}

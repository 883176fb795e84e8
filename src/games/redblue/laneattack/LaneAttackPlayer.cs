/*
 * Button presses become lane steps and throws here, and both are ignored while the manager reports
 * a pause. The manager's constructor sets Manager, which must happen before either method runs.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>The figure (tagged "Player"): up and down the lanes, and a throw 4 units ahead while it has throws left.</summary>
public sealed class LaneAttackPlayer(Func<Node> weapon) : Component
{
    public const float LaneStep = 1.5f;
    public const float Reach = 4;
    public const float ThrowSeconds = 2;

    public LaneAttackManager Manager { get; set; } = null!;
    public Func<Node> Weapon => weapon;

    public void MoveUpOrDown(bool isUp)
    {
        if (Manager.IsPause)
            return;
        FigureMoves.StepLane(Node, isUp, LaneStep);
    }

    public void Attack()
    {
        if (Manager.IsPause || Manager.Weapon == 0)
            return;
        Manager.Weapon -= 1;
        Audio.Play(LaneAttackArt.ClipFireWeapon);
        // The factory returns the weapon switched off, so it gets its tint and place before it
        // goes live.
        var thrown = Node.Build(weapon);
        thrown.Get<SpriteRenderer>()!.Color = TrainingScene.Glasses.RandomTint();
        thrown.Position = Node.Position;
        thrown.Active = true;
        // Averages 4 / 2 = 2 units per second; the weapon is destroyed where the move ends.
        thrown.TweenX(Node.Position.X + Reach, ThrowSeconds).OnComplete(thrown.Destroy);
        thrown.TweenTurn(new(0, 0, -720), ThrowSeconds).Eased(Ease.Linear);
    }
}

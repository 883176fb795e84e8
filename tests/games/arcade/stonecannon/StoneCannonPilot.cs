namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>Chooses where the finger goes, from the stones in play and where the cannon stands.</summary>
public sealed class StoneCannonPilot(Cannon player)
{
    /// <summary>How low a stone may come above the cannon before the pilot gets out of its way.</summary>
    private const float DangerHeight = -3.2f;

    private const float Room = 1.3f;

    public float Dodge(IEnumerable<StoneBlock> stones)
    {
        var free = Free(stones).ToList();
        var x = player.Node.Position.X;
        var (left, right) = (player.CameraBounds.X, player.CameraBounds.Y);
        var threat = free.Where(stone => stone.Node.Position.Y - Radius(stone) < DangerHeight)
            .Where(stone => MathF.Abs(stone.Node.Position.X - x) < Radius(stone) + Room)
            .OrderBy(stone => stone.Node.Position.Y)
            .FirstOrDefault();
        if (threat is not null)
            return threat.Node.Position.X > x ? (x - left > 1 ? left : right) : (right - x > 1 ? right : left);
        var target = free.Where(stone => stone.Node.Position.Y - Radius(stone) >= DangerHeight)
            .OrderBy(stone => MathF.Abs(stone.Node.Position.X - x))
            .FirstOrDefault();
        return Math.Clamp(target?.Node.Position.X ?? 0, left, right);
    }

    /// <summary>Under the lowest stone.</summary>
    public float Surrender(IEnumerable<StoneBlock> stones) =>
        Math.Clamp(
            Free(stones).OrderBy(stone => stone.Node.Position.Y).FirstOrDefault()?.Node.Position.X ?? 0,
            player.CameraBounds.X,
            player.CameraBounds.Y
        );

    private static IEnumerable<StoneBlock> Free(IEnumerable<StoneBlock> stones) =>
        stones.Where(stone => stone.IsAlive && stone.Node.IsActiveInScene && stone.IsMoving);

    private static float Radius(StoneBlock stone) => stone.Picture.Size.X / 2;
}

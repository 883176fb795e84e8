namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Foresees a cast made now: the hook runs out along the rope's present angle while the fish swim on at their present
/// speeds, and the cast is worth making if the hook would meet a fish before a black fish.
/// </summary>
internal static class CastPilot
{
    private const float RopeSpriteLength = 1.8f;
    private const float FrameStep = 1f / 60;
    private const float FishReach = 0.5f;
    private const float BlackReach = 1.1f;

    public static bool IsReady(FishingGame manage) =>
        manage.Hook.Hunt == 0 && !manage.Rope.Fishing && manage.Rope.Length <= FishingRope.SwingLength;

    public static bool WouldCatch(FishingGame manage)
    {
        var rope = manage.Rope;
        var angle = rope.Node.Angle * Maths.ToRadians;
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var anchor = rope.Pos1.Position2D;
        var fish = Scenes
            .FindAll<FishingFish>()
            .Select(item => (item.Node.Position2D, item.Swim.ForwardSpeed - item.Swim.BackSpeed));
        var blacks = Scenes
            .FindAll<FishingBlackfish>()
            .Where(black => black.Node.IsActiveInScene)
            .Select(black => black.Node.Position2D)
            .ToList();
        var swimming = fish.ToList();
        for (var (time, length) = (0f, rope.Length); length < FishingRope.FullLength; time += FrameStep)
        {
            length += rope.RSpeed * FishingRope.CastRate * FrameStep;
            var hook = anchor + direction * RopeSpriteLength * length;
            if (blacks.Any(black => Vector2.Distance(black, hook) < BlackReach))
                return false;
            if (
                swimming.Any(item => Vector2.Distance(item.Item1 + new Vector2(item.Item2 * time, 0), hook) < FishReach)
            )
                return true;
        }
        return false;
    }
}

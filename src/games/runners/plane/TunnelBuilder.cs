/*
 * Lays seven segments at the start, then one more whenever the player crosses into a new one. The
 * physics step turns elapsed time into two flags, and NextSegment reads them to choose coins,
 * ammunition or obstacles. SegmentRemover destroys the segments left behind.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>Lays the tunnel ahead of the plane, with a stretch of coins or an ammunition box every so often.</summary>
internal sealed class TunnelBuilder(Node player) : Component
{
    public const float SegmentLength = 15;
    public const float CreateDistInStart = 105;

    private const int SegmentsAhead = (int)(CreateDistInStart / SegmentLength);
    private const float CoinTime = 4;
    private const float CoinTimeCD = 14;
    private const float BulletCD = 18;

    private float _nextCoinTime;
    private float _nextBulletTime;
    private bool _isCoinTime;
    private bool _isBulletDue;
    private float _playerPosZ = SegmentLength;

    protected override void OnStart()
    {
        for (var i = 0; i < SegmentsAhead; i++)
            Lay(RandomObstacles(), i);
        _nextCoinTime = Time.Elapsed + CoinTimeCD;
        _nextBulletTime = Time.Elapsed + BulletCD;
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Elapsed > _nextCoinTime)
        {
            _isCoinTime = true;
            After(CoinTime, () => _isCoinTime = false);
            _nextCoinTime = InAbout(CoinTimeCD);
        }
        // At z = 15.2 current is 1, so place 7 is filled and the next crossing is at 30. This
        // relies on the player passing at most one boundary in a physics step.
        if (player.Position.Z > _playerPosZ)
        {
            var current = Maths.FloorToInt(player.Position.Z / SegmentLength);
            Lay(NextSegment(), current + SegmentsAhead - 1);
            _playerPosZ = (current + 1) * SegmentLength;
        }
        if (Time.Elapsed > _nextBulletTime)
        {
            _isBulletDue = true;
            _nextBulletTime = InAbout(BulletCD);
        }
    }

    /// <summary>
    /// Up to a third either way: 14 seconds becomes 9.3 to 18.7, which outlasts CoinTime, so coin
    /// stretches do not overlap.
    /// </summary>
    private static float InAbout(float seconds) => Time.Elapsed + seconds + Rng.Range(-seconds / 3, seconds / 3);

    private static Node RandomObstacles() => TunnelSegments.WithObstacles(Rng.Pick(TunnelSegments.Layouts));

    private Node NextSegment()
    {
        // Returns before the ammunition flag is cleared, so a box that falls due now comes after
        // the coins. Coin segments stay unturned to keep their lanes in line.
        if (_isCoinTime)
            return TunnelSegments.WithCoins();
        var segment = _isBulletDue ? TunnelSegments.WithAmmunition() : RandomObstacles();
        _isBulletDue = false;
        return segment.Turned(Rng.Range(0, 360));
    }

    private void Lay(Node segment, int place) => segment.Under(Node).At(0, 0, place * SegmentLength);
}

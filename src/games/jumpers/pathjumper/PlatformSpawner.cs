/*
 * Lays the path in zigzag runs, one step for each call of DecidePath. On start it draws a theme,
 * lays the first five steps and then creates the player, which it also gives to the game and the
 * camera. _platformSpawnPosition holds the place of the next platform and moves on after each
 * step. A run ends in an obstacle or in spikes; after spikes the next four calls lay pairs, one
 * platform on the path and one on a dead end, before normal runs resume.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Lays the path a step at a time: short runs that end in an obstacle and turn, and dead ends behind spikes.</summary>
/// <param name="sky">Takes the backdrop of the theme that is drawn.</param>
public sealed class PlatformSpawner(
    Vector2 startSpawnPos,
    Image sky,
    PathJumperGame game,
    PathSounds sounds,
    PathPieces pieces,
    PathCamera camera
) : Component
{
    private const int FirstSteps = 5;
    private const int LongestRun = 3;
    private const int PairsAfterSpike = 4;
    /// <summary>
    /// Close to three steps sideways (3 * 0.554 = 1.662): two to the spikes and one more beyond
    /// them.
    /// </summary>
    private const float BranchDistance = 1.65f;
    private const float DiamondChance = 0.25f;
    private const float DiamondHeight = 0.5f;

    private static readonly Vector2 PlayerStart = new(0, -1.5f);

    private Vector2 _platformSpawnPosition = startSpawnPos;
    private Vector2 _spikeDirSpawnPosition;
    private int _spawnPlatformCount;
    private int _afterSpawnSpikeSpawnCount;
    private bool _isLeftSpawn;
    private Sprite _selectPlatformSprite = Sprite.White;
    private ObstacleSet _groupType;

    private PathPieces Pool => pieces;

    protected override void OnStart()
    {
        // The theme has to come first, since every platform laid takes its sprite and the end of a
        // run depends on its obstacle set.
        RandomPlatformTheme();
        for (var step = 0; step < FirstSteps; step++)
            DecidePath();
        var player = Node.Build(() =>
            PathTemplates.NewPlayer(game, sounds, pieces, this).Under(Node.Parent!).At(PlayerStart)
        );
        (game.Player, camera.Player) = (player, player);
    }

    private static Vector2 Step(bool left) =>
        new(left ? -PathTemplates.NextXPos : PathTemplates.NextXPos, PathTemplates.NextYPos);

    private void RandomPlatformTheme()
    {
        var index = Rng.Range(0, PlatformTheme.All.Count);
        (_selectPlatformSprite, sky.Sprite) = PlatformTheme.All[index];
        // Of the four themes only the one at WinterIndex gets winter obstacles; the other three
        // share the grass set.
        _groupType = index == PlatformTheme.WinterIndex ? ObstacleSet.Winter : ObstacleSet.Grass;
    }

    /// <summary>Lays the next step of the path; the player asks for one at each jump.</summary>
    public void DecidePath()
    {
        // Pairs take precedence and leave the direction and the run count alone, so the path goes
        // straight on beside the dead end and turns only after the last pair.
        if (_afterSpawnSpikeSpawnCount > 0)
        {
            AfterSpawnSpike();
            return;
        }
        // The count is of plain platforms still due, the current one included. A draw of 2 gives
        // plain, plain, then an end at 0, and the next call turns; runs are thus two to four steps
        // long. The direction flag starts as false and is flipped first, so the first run goes
        // left.
        if (_spawnPlatformCount > 0)
            _spawnPlatformCount--;
        else
            (_isLeftSpawn, _spawnPlatformCount) = (!_isLeftSpawn, Rng.Range(1, LongestRun + 1));
        SpawnPlatform();
    }

    private void SpawnPlatform()
    {
        var randObstacleDir = Rng.Range(0, 2);
        if (_spawnPlatformCount >= 1)
            SpawnNormalPlatform(randObstacleDir);
        else
            EndRun(randObstacleDir);
        // No diamonds appear until the player has moved. The diamond must be placed before the
        // position moves on, to hang over the platform just laid.
        if (Rng.Chance(DiamondChance) && game.HasMoved)
            Pool.GetDiamond().At(_platformSpawnPosition + Vector2.Up * DiamondHeight).Active = true;
        _platformSpawnPosition += Step(_isLeftSpawn);
    }

    private void EndRun(int obstacleDir)
    {
        switch (Rng.Range(0, 3))
        {
            case 0:
                SpawnCommonPlatform(obstacleDir);
                break;
            case 1 when _groupType == ObstacleSet.Winter:
                SpawnWinterPlatform(obstacleDir);
                break;
            case 1:
                SpawnGrassPlatform(obstacleDir);
                break;
            default:
                // The spikes go on the side the run is not heading for, where a wrong jump from
                // the platform before would land.
                SpawnSpikePlatform(spikeSpawnLeft: !_isLeftSpawn);
                break;
        }
    }

    private void SpawnNormalPlatform(int obstacleDir) =>
        Place(Pool.GetNormalPlatform(), _platformSpawnPosition, obstacleDir);

    private void SpawnCommonPlatform(int obstacleDir) =>
        Place(Pool.GetCommonPlatform(), _platformSpawnPosition, obstacleDir);

    private void SpawnGrassPlatform(int obstacleDir) =>
        Place(Pool.GetGrassPlatform(), _platformSpawnPosition, obstacleDir);

    private void SpawnWinterPlatform(int obstacleDir) =>
        Place(Pool.GetWinterPlatform(), _platformSpawnPosition, obstacleDir);

    private void SpawnSpikePlatform(bool spikeSpawnLeft)
    {
        _afterSpawnSpikeSpawnCount = PairsAfterSpike;
        // The dead end starts one step higher than the spike platform, level with the next
        // platform of the path, so both sides of a pair rise together.
        _spikeDirSpawnPosition =
            _platformSpawnPosition
            + new Vector2(spikeSpawnLeft ? -BranchDistance : BranchDistance, PathTemplates.NextYPos);
        var platform = spikeSpawnLeft ? Pool.GetLeftSpikePlatform() : Pool.GetRightSpikePlatform();
        Place(platform, _platformSpawnPosition, obstacleDir: spikeSpawnLeft ? 1 : 0);
    }

    // The path runs on as it was going, and the dead end leads away from it.
    private void AfterSpawnSpike()
    {
        _afterSpawnSpikeSpawnCount--;
        SpawnNormalPlatform(obstacleDir: 1);
        Place(Pool.GetNormalPlatform(), _spikeDirSpawnPosition, obstacleDir: 1);
        _platformSpawnPosition += Step(_isLeftSpawn);
        // The opposite direction makes the two branches move apart by two step widths with each
        // pair.
        _spikeDirSpawnPosition += Step(!_isLeftSpawn);
    }

    private void Place(Node platform, Vector2 position, int obstacleDir)
    {
        platform.At(position).Require<PathPlatform>().Init(_selectPlatformSprite, obstacleDir, game);
        // Activation comes last, when the piece is in place and set up. It also has to happen
        // before the next piece is asked for, as the pairs do twice in a row, because an inactive
        // copy counts as free.
        platform.Active = true;
    }
}

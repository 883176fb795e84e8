/*
 * Plays one whole round by stick or by press and checks the score shown and stored at its end. Run
 * starts the game, then every 0.1 s picks an X and steers the plane toward it. Up to 12 points or
 * 50 s the X comes from SafeSpotNear, which drops the spots IsClear refuses; after that it comes
 * from Danger, so that the round can end. Nodes are read afresh from the game's pools and bullet
 * list at each step, so no plan outlives a step.
 */
namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>Flies under the lowest enemy and away from what comes down until it has scored, then flies into the danger.</summary>
public sealed class SkyShooterPlay : Play<SkyShooter>
{
    private const int PointsBeforeCrashing = 12;
    private const float SecondsBeforeCrashing = 50;
    /// <summary>
    /// Must stay above SecondsBeforeCrashing, or the round fails before the plane has begun to look
    /// for its end.
    /// </summary>
    private const float SecondsAtMost = 240;
    private const float StepSeconds = 0.1f;

    /// <summary>How far above the plane something counts as coming at it.</summary>
    private const float Lookahead = 3.5f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2);
        if (!scene.IsVr)
        {
            app.Shot("menu").Tap("开始游戏");
            // A course that leaves the difficulty to the child opens the chooser.
            if (!app.Wait(0.5f).Find<SkyShooterGame>().IsStartGame)
                app.Tap("普通");
        }
        var manager = app.Find<SkyShooterGame>();
        app.WaitUntil(() => manager.IsStartGame);
        var byStick = InputDevices.Current.Model == InputModel.Gamepad;
        if (byStick)
            app.ConnectGamepad();
        var plane = manager.SkyShooter.Node;
        var isPictured = false;
        for (var played = 0f; manager.IsStartGame; played += StepSeconds)
        {
            Assert.True(played < SecondsAtMost, $"The game went on for {SecondsAtMost} s with {manager.Score} points");
            var crashing = manager.Score >= PointsBeforeCrashing || played > SecondsBeforeCrashing;
            // Danger gives null when nothing is above the plane, and the plane then holds its
            // place.
            var target = crashing ? Danger(manager, plane) ?? plane.Position.X : SafeSpotNear(manager, plane);
            // The tilt is twice the distance, cut to full: 0.2 units away gives 0.4, and half a
            // unit or more gives 1.
            if (byStick)
                app.TiltStick(new(Math.Clamp((target - plane.Position.X) * 2, -1, 1), 0));
            else
                app.Press(app.ToScreen(new Vector2(target, plane.Position.Y)));
            app.Wait(StepSeconds);
            if (!isPictured && played > 8 && manager.Pool(EnemyType.Medium).Any(enemy => enemy.Active))
            {
                app.Shot("playing");
                isPictured = true;
            }
        }
        var score = manager.Score;
        if (byStick)
            app.TiltStick(Vector2.Zero);
        else
            app.Release();
        Assert.True(score > 0, "Nothing was shot down");
        app.WaitForText($"历史最佳：{score}").Wait(0.5f).Shot("over");
        Assert.Equal(score, Prefs.GetInt($"{scene.Name}History"));
        if (!scene.IsVr)
            app.Tap("再玩一次");
        app.WaitUntil(() => !manager.IsAlive, SkyShooterGame.VrRestartSeconds + 1).Wait(0.5f);
        Assert.True(app.Find<SkyShooterGame>().IsStartGame);
    }

    /// <summary>The lowest enemy on screen, and where under it the plane meets nothing on the way.</summary>
    private static float SafeSpotNear(SkyShooterGame manager, Node plane)
    {
        var aim =
            Enemies(manager)
                .Where(enemy => enemy.Position.Y < manager.Y && enemy.Position.Y > plane.Position.Y + 1)
                .OrderBy(enemy => enemy.Position.Y)
                .Select(enemy => (float?)enemy.Position.X)
                .FirstOrDefault()
            ?? 0;
        // Stays 0.3 short of StickRange, because a plane that reaches it by stick is put back in
        // the middle. The 41 spots run evenly from -reach to reach, so a reach of 4 puts them 0.2
        // apart.
        var reach = MathF.Min(manager.X - 0.8f, PlayerShip.StickRange - 0.3f);
        var spots = Enumerable.Range(0, 41).Select(step => -reach + step * reach / 20);
        return spots
            .Where(x => IsClear(manager, plane, x))
            .OrderBy(x => MathF.Abs(x - aim))
            .DefaultIfEmpty(plane.Position.X)
            .First();
    }

    /// <summary>Whether nothing coming down lies between the plane and a spot, or above the spot.</summary>
    private static bool IsClear(SkyShooterGame manager, Node plane, float x)
    {
        // Covers the whole way plus 1.2 on both sides: from 0 to a spot at 2, a threat anywhere
        // from -1.2 to 3.2 blocks it.
        var (from, to) = (MathF.Min(x, plane.Position.X) - 1.2f, MathF.Max(x, plane.Position.X) + 1.2f);
        return Threats(manager)
            .Where(threat =>
                threat.Position.Y > plane.Position.Y - 1 && threat.Position.Y < plane.Position.Y + Lookahead
            )
            .All(threat => threat.Position.X < from || threat.Position.X > to);
    }

    /// <summary>
    /// The cast to a nullable makes an empty sequence give null, where a plain float would give 0,
    /// a real place on screen.
    /// </summary>
    private static float? Danger(SkyShooterGame manager, Node plane) =>
        Threats(manager)
            .Where(threat => threat.Position.Y > plane.Position.Y)
            .OrderBy(threat => threat.Position.Y)
            .Select(threat => (float?)threat.Position.X)
            .FirstOrDefault();

    private static IEnumerable<Node> Enemies(SkyShooterGame manager) =>
        Enum.GetValues<EnemyType>()
            .Where(type => type != EnemyType.None)
            .SelectMany(manager.Pool)
            .Where(enemy => enemy.Active);

    /// <summary>
    /// Both sides' bullets share one list, and only the name tells them apart.
    /// </summary>
    private static IEnumerable<Node> Threats(SkyShooterGame manager) =>
        Enemies(manager).Concat(manager.BulletList.Where(bullet => bullet.Active && bullet.Name != "PlayerBullet"));
}

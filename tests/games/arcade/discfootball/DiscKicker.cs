namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Player 1's hand: picks the disc best placed behind the ball and flicks it through the ball at the goal.</summary>
internal static class DiscKicker
{
    private static readonly Vector2 OpponentGoal = new(18, DiscFootballScene.MiddleY);

    /// <summary>Whether a disc of the side may be flicked now: its turn, a shot left, and the discs settled in place.</summary>
    public static bool CanKick(FlickDiscGlobalGameManager game, string tag) =>
        FlickDiscplayerController.canShoot
        && game.timer > 1.6f
        && !game.gameIsFinished
        && !FlickDiscGlobalGameManager.goalHappened
        && (tag == "Player" ? FlickDiscGlobalGameManager.playersTurn : FlickDiscGlobalGameManager.opponentsTurn)
        && Scenes.FindTagged(tag).All(disc => disc.Get<CircleCollider2D>()!.Enabled);

    /// <summary>Flicks the disc of the side that stands best behind the ball, at full power.</summary>
    public static void Kick(TestApp app, string tag)
    {
        var ball = app.Find<FlickDiscBallManager>().Node.Position2D;
        var goal = tag == "Player" ? OpponentGoal : new Vector2(-OpponentGoal.X, OpponentGoal.Y);
        var along = Vector2.Normalize(goal - ball);
        var contact = ball - along * (DiscFootballArt.DiscRadius + DiscFootballArt.BallRadius) * 0.8f;
        // Where the ball lies against the boards, the place behind it is out of reach: hit it in the middle.
        if (
            MathF.Abs(contact.X) > DiscFootballArt.FieldWidth / 2 - DiscFootballArt.DiscRadius
            || MathF.Abs(contact.Y - DiscFootballScene.MiddleY)
                > DiscFootballArt.FieldHeight / 2 - DiscFootballArt.DiscRadius
        )
            contact = ball;
        var disc = Scenes
            .FindTagged(tag)
            .OrderBy(node => Vector2.Dot(Vector2.Normalize(contact - node.Position2D), along) < 0.3f ? 1 : 0)
            .ThenBy(node => Vector2.Distance(node.Position2D, contact))
            .First();
        var direction = Vector2.Normalize(contact - disc.Position2D);
        var from = disc.Position2D;
        app.Drag(app.ToScreen(from), app.ToScreen(from - direction * FlickDiscGlobalGameManager.maxDistance), 0.15f);
    }
}

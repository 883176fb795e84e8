namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// A column, its node at the middle of its top: red or the scene's second colour, still or swinging up and down, and
/// the first landing on it scores.
/// </summary>
/// <param name="game">The controller, made after the columns' templates.</param>
public sealed class ColumnHopColumn(SpriteRenderer sp, Color secondColour, Func<ColumnHopGameController> game)
    : Component
{
    public bool GiveBonus { get; private set; } = true;
    public bool MovingColumn { get; init; }
    public float StartingHeight { get; private set; }
    public Vector2 MoveRange { get; private set; }
    public float MoveSpeed { get; init; } = 1;
    public SpriteRenderer Sprite => sp;

    public void SetMoveRange(Vector2 range) => MoveRange = range;

    public void NoBonus() => GiveBonus = false;

    /// <summary>The height of a moving column this many seconds into the game.</summary>
    public float HeightAt(float seconds)
    {
        var span = MoveRange.Y - MoveRange.X;
        return MoveRange.X + span * 0.5f + span * 0.5f * MathF.Sin(MoveSpeed * seconds + StartingHeight);
    }

    protected override void OnCreate()
    {
        StartingHeight = Rng.Range(-1f, 1f);
        sp.Color = Rng.Range(0, 2) == 0 ? Color.Red : secondColour;
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.ContactBegan += OnContact;
    }

    protected override void OnUpdate()
    {
        if (MovingColumn && game() is { } controller)
            Node.Position = Node.Position with { Y = HeightAt(controller.SecondsPlayed) };
    }

    private void OnContact(Contact contact)
    {
        var other = contact.OtherRoot;
        if (other.Get<ColumnHopPlayer>() is not { } player)
            return;
        if (other.Position.Y <= Node.Position.Y - ColumnHopPlayer.LandingTolerance)
            return;
        // A leap begins in touch with the column that it leaves: only coming down onto a top is a landing.
        if (player.Body.Velocity.Y > 0)
            return;
        player.PlayerLanded();
        if (GiveBonus)
            player.ChangeScore(Node);
        GiveBonus = false;
        player.Ride(Node);
    }
}

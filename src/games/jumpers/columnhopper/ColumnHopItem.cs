namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>A pick-up on a column: a token for the characters, or a few points for this run.</summary>
/// <param name="game">The controller, made after the items' templates.</param>
public sealed class ColumnHopItem(Collider2D trigger, Func<ColumnHopGameController> game) : Component
{
    public const int TokenKind = 0;
    public const int SmallScoreKind = 1;
    public const int BigScoreKind = 2;

    /// <summary>Adds nothing itself; the scene starts a power-up when it is collected.</summary>
    public const int PowerupKind = 3;
    public const int SmallScore = 10;
    public const int BigScore = 20;
    public const int TokensEach = 2;

    public int PrefsType { get; init; }
    public AudioClip? SoundHit { get; init; }

    /// <summary>What else a scene does when this is collected, such as starting a power-up.</summary>
    public Action? Collected { get; init; }

    protected override void OnCreate() => trigger.TriggerEntered += OnTrigger;

    private void OnTrigger(Contact contact)
    {
        if (Node.IsDoomed || contact.OtherRoot.Get<ColumnHopPlayer>() is null)
            return;
        var controller = game();
        switch (PrefsType)
        {
            case BigScoreKind:
                controller.Score += BigScore;
                break;
            case SmallScoreKind:
                controller.Score += SmallScore;
                break;
            case TokenKind:
                var key = ColumnHopper.KeyPrefix(Scenes.Active.Name) + "Tokens";
                Prefs.SetInt(key, Prefs.GetInt(key) + TokensEach);
                break;
        }
        Collected?.Invoke();
        Node.Destroy();
        if (SoundHit is not null && controller.SoundSource is { } source)
        {
            source.Pitch = 1;
            source.PlayOnce(SoundHit);
        }
    }
}

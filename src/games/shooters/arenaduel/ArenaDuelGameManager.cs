/*
 * Runs one match between two spawned fighters, from the countdown to the result. StartGame makes
 * both with IsEnabled off and links them to each other, the power-ups and the score counter. The
 * countdown clip then calls DecreaseCountdown and StartingGame, which turns the fighters on and
 * opens the match by clearing GameEnded. EndGame acts only while the match is open: it clears the
 * bullets, picks the result picture from the fighters' health and schedules the end animation.
 * Replay and ExitToMenu hand over to the loading manager.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The spine of a match: spawns both fighters, counts down, starts, ends on a fall and offers replay or menu.</summary>
public sealed class ArenaDuelGameManager : Component, IArenaDuelStartable
{
    public const string LeftSpawnPoint = "LeftSpawnPoint";
    public const string RightSpawnPoint = "RightSpawnPoint";
    public const string DamageOverlay = "DamageOverlay";
    public const float EndAnimationDelay = 0.8f;
    public const string ReadyText = "准备开始！";

    public required ArenaDuelMenuSettings Settings { get; init; }
    public required ArenaDuelLoadingManager Loading { get; init; }

    /// <summary>The arena that the fighters are placed in and handed.</summary>
    public required ArenaDuelArena.Parts Arena { get; init; }

    /// <summary>The screen's flash when the player is hit.</summary>
    public required Node DamageFlash { get; init; }
    public required Func<Node> CharacterPlayer { get; set; }
    public required Func<Node> CharacterEnemy { get; set; }
    public ArenaDuelPlayer? Player { get; set; }
    public ArenaDuelEnemy? Enemy { get; set; }
    public required Label HowToText { get; set; }
    public required Label CountdownText { get; set; }
    public required Sprite LoseScreenImage { get; set; }
    public required Sprite WinScreenImage { get; set; }
    public required Image EndScreen { get; set; }
    public int CountdownTime { get; set; } = 3;
    public Animator? Animator { get; set; }
    /// <summary>
    /// Starts true, so EndGame does nothing until StartingGame has opened the match.
    /// </summary>
    public bool GameEnded { get; set; } = true;
    public ArenaDuelScoreCounter? ScoreCounter { get; set; }

    public void StartGame()
    {
        ScoreCounter = Node.Get<ArenaDuelScoreCounter>();
        Animator ??= Node.Get<Animator>();
        HowToText.Text = ReadyText;
        // The loading manager stores GameplayScene before it runs the screen's starter, so the
        // fighters go under that screen.
        var screen = Loading.GameplayScene ?? Node.Root;
        var settings = Settings;
        Player = Spawn(CharacterPlayer, Arena.LeftSpawn, "Player", screen).Get<ArenaDuelPlayer>();
        var stored = Prefs.GetInt(ArenaDuelSelectCharacter.CharacterIndexKey, 0);
        // Draws again until the index differs from the stored one; with 1 stored, a drawn 1 is
        // thrown away. The loop ends only if the list has another index to offer.
        do settings.EnemyIndex = Rng.Range(0, settings.Characters.Count);
        while (settings.EnemyIndex == stored);
        Enemy = Spawn(CharacterEnemy, Arena.RightSpawn, "Enemy", screen).Get<ArenaDuelEnemy>();
        Introduce();
    }

    /// <summary>Hands the new fighters to each other and to the parts of the match that follow them.</summary>
    private void Introduce()
    {
        // Runs after both spawns because each side receives a reference to the other; a fighter
        // whose component was not found is null and is skipped.
        if (Player is not null)
            (Player.Enemy, Player.GameManager, Player.ScoreCounter, Player.DamageOverlay) = (
                Enemy,
                this,
                ScoreCounter,
                DamageFlash
            );
        if (Enemy is not null)
            (Enemy.Player, Enemy.ScoreCounter) = (Player, ScoreCounter);
        (Arena.PowerUps.Player, Arena.PowerUps.Enemy) = (Player?.Node, Enemy?.Node);
        if (ScoreCounter is not null)
            (ScoreCounter.Player, ScoreCounter.Enemy) = (Player, Enemy);
    }

    private Node Spawn(Func<Node> template, Node spawnPoint, string name, Node screen)
    {
        var at = spawnPoint.Position;
        var fighter = ArenaDuelClone.Make(template, screen, at);
        fighter.Name = name;
        fighter.LocalRotation = Node.Rotation;
        // Stays off through the countdown; StartingGame turns it on.
        if (fighter.Get<ArenaDuelFighter>() is { } part)
            part.IsEnabled = false;
        return fighter;
    }

    public void DecreaseCountdown()
    {
        // From 3, the calls at 1 s and 2 s show 2 and then 1. At 3 s StartingGame comes instead,
        // so 0 is not shown.
        CountdownTime--;
        CountdownText.Text = CountdownTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void StartingGame()
    {
        HowToText.Text = "";
        if (Player is not null)
            Player.IsEnabled = true;
        if (Enemy is not null)
            Enemy.IsEnabled = true;
        GameEnded = false;
        ScoreCounter?.GameStarted();
    }

    public void EndGame()
    {
        // Only the first call in a match counts, so the result is reported and the animation
        // scheduled once.
        if (GameEnded)
            return;
        GameEnded = true;
        // Loops over a copy, so that a bullet leaving the list as it is destroyed cannot disturb
        // the loop.
        foreach (var bullet in Arena.Bullets.ToList())
            bullet.Destroy();
        if (Player is not null && Player.Health <= 0)
        {
            EndScreen.Sprite = LoseScreenImage;
            ScoreCounter?.GameEnding(false);
        }
        // Both checks run, so if both fighters are at 0 the win picture is set last and stays.
        if (Enemy is not null && Enemy.Health <= 0)
        {
            ScoreCounter?.GameEnding(true);
            EndScreen.Sprite = WinScreenImage;
        }
        After(EndAnimationDelay, StartEndAnimation);
        ScoreCounter?.Finish();
    }

    public void StartEndAnimation() => Animator?.SetTrigger("EndGame");

    public void Replay() => Loading.Load("Gameplay");

    public void ExitToMenu() => Loading.Load("Menu");
}

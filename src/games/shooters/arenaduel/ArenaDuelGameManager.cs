namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The spine of a match: spawns both fighters, counts down, starts, ends on a fall and offers replay or menu.</summary>
public sealed class ArenaDuelGameManager : Component, ArenaDuelIStartable
{
    public const string LeftSpawnPoint = "LeftSpawnPoint";
    public const string RightSpawnPoint = "RightSpawnPoint";
    public const string DamageOverlay = "DamageOverlay";
    public const float EndAnimDelay = 0.8f;
    public const string ReadyText = "准备开始！";

    public required Func<Node> characterPlayer;
    public required Func<Node> characterEnemy;
    public ArenaDuelPlayer? player;
    public ArenaDuelEnemy? enemy;
    public required Label howToText;
    public required Label countdownText;
    public required Sprite loseScreenImage;
    public required Sprite winScreenImage;
    public required Image endScreen;
    public int countdownTime = 3;
    public Animator? anim;
    public bool gameEnded = true;
    public ArenaDuelScoreCounter? scoreCounter;

    public void StartGame()
    {
        scoreCounter = Node.Get<ArenaDuelScoreCounter>();
        anim ??= Node.Get<Animator>();
        howToText.Text = ReadyText;
        var loading = Scenes.Find<ArenaDuelLoadingManager>();
        var screen = loading?.gameplayScene ?? Node.Root;
        var settings = ArenaDuelMenuSettings.Instance;
        player = Spawn(characterPlayer, LeftSpawnPoint, "Player", screen).Get<ArenaDuelPlayer>();
        var stored = Prefs.GetInt(ArenaDuelSelectCharacter.CharacterIndexKey, 0);
        do settings.enemyIndex = Rng.Range(0, settings.scriptableCharacters.Count);
        while (settings.enemyIndex == stored);
        enemy = Spawn(characterEnemy, RightSpawnPoint, "Enemy", screen).Get<ArenaDuelEnemy>();
    }

    private Node Spawn(Func<Node> template, string spawnPoint, string name, Node screen)
    {
        var at = Scenes.Find(spawnPoint)?.Position ?? Vector3.Zero;
        var fighter = ArenaDuelClone.Make(template, screen, at);
        fighter.Name = name;
        fighter.LocalRotation = Node.Rotation;
        if (fighter.Get<ArenaDuelFighter>() is { } part)
            part.isEnabled = false;
        return fighter;
    }

    public void DecreaseCountdown()
    {
        countdownTime--;
        countdownText.Text = countdownTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void StartingGame()
    {
        howToText.Text = "";
        if (player is not null)
            player.isEnabled = true;
        if (enemy is not null)
            enemy.isEnabled = true;
        gameEnded = false;
        scoreCounter?.GameStarted();
    }

    public void EndGame()
    {
        if (gameEnded)
            return;
        gameEnded = true;
        foreach (var bullet in ArenaDuelBullet.Live.ToList())
            bullet.Destroy();
        if (player is not null && player.health <= 0)
        {
            endScreen.Sprite = loseScreenImage;
            scoreCounter?.GameEnding(false);
        }
        if (enemy is not null && enemy.health <= 0)
        {
            scoreCounter?.GameEnding(true);
            endScreen.Sprite = winScreenImage;
        }
        After(EndAnimDelay, StartEndAnim);
        scoreCounter?.GameEnded();
    }

    public void StartEndAnim() => anim?.SetTrigger("EndGame");

    public void Replay() => Scenes.Find<ArenaDuelLoadingManager>()?.Load("Gameplay");

    public void ExitToMenu() => Scenes.Find<ArenaDuelLoadingManager>()?.Load("Menu");
}

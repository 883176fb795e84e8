namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Swaps the duel's screens inside its one scene, behind a cover: the old one goes at 0.2 s, the new one comes at 0.4 s.</summary>
public sealed class ArenaDuelLoadingManager : Component
{
    public const float DestroyDelay = 0.2f;
    public const float SpawnDelay = 0.4f;
    public static readonly string[] ScreenNames = ["Menu", "Gameplay", "CharacterSelect", "Tutorial", "NewScene"];

    public required Func<Node> menuPrefab;
    public Node? menuScene;
    public required Func<Node> characterSelectPrefab;
    public Node? characterSelectScene;
    public required Func<Node> tutorialPrefab;
    public Node? tutorialScene;
    public required Func<Node> gameplayScenePrefab;
    public Node? gameplayScene;
    public required Func<Node> newSceneScenePrefab;
    public required Animator anim;

    /// <summary>The level name asked for by the last load.</summary>
    public string levelName = "Menu";

    private DelayedCall? _pendingSpawn;
    private int _requests;
    private int _shownRequest;
    private Node? _shown;

    protected override void OnStart() => Load("Menu");

    public void Load(string sceneName)
    {
        anim.Set("Loading", true);
        levelName = sceneName;
        ArenaDuelMenuSettings.Instance.levelName = sceneName;
        var request = ++_requests;
        After(DestroyDelay, () => DestroyAllScenes(request));
        if (_pendingSpawn is not { IsPending: true })
            _pendingSpawn = After(SpawnDelay, SpawnScene);
    }

    /// <summary>
    /// Removes every screen, except one already spawned for this request or a later one: a load that comes while an
    /// earlier spawn is pending would otherwise remove the screen it asked for.
    /// </summary>
    public void DestroyAllScenes(int request = int.MaxValue)
    {
        foreach (var root in Node.Scene.Roots.ToList())
        {
            if (!ScreenNames.Contains(root.Name) || (root == _shown && _shownRequest >= request))
                continue;
            root.Destroy();
        }
    }

    public void SpawnScene()
    {
        var (template, name) = levelName switch
        {
            "Menu" => (menuPrefab, "Menu"),
            "Tutorial" => (tutorialPrefab, "Tutorial"),
            "CharacterSelect" => (characterSelectPrefab, "CharacterSelect"),
            "Gameplay" => (gameplayScenePrefab, "Gameplay"),
            "NewScene" => (newSceneScenePrefab, "NewScene"),
            _ => ((Func<Node>?)null, ""),
        };
        if (template is not null)
        {
            var screen = Node.Build(template);
            screen.Name = name;
            screen.Position = Vector3.Zero;
            screen.LocalRotation = Quaternion.Identity;
            switch (levelName)
            {
                case "Menu":
                    menuScene = screen;
                    break;
                case "Tutorial":
                    tutorialScene = screen;
                    break;
                case "CharacterSelect":
                    characterSelectScene = screen;
                    break;
                default:
                    gameplayScene = screen;
                    break;
            }
            (_shown, _shownRequest) = (screen, _requests);
            screen.Get<ArenaDuelScriptStart>()?.StartGame();
        }
        ActivateScene();
    }

    public void ActivateScene()
    {
        anim.Set("Loading", false);
        anim.SetTrigger("LoadEnded");
    }
}

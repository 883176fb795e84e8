/*
 * Switches between named screens with two delayed calls, so Load returns at once and the swap
 * happens later. Load raises the cover, records the wanted name and schedules the removal and the
 * spawn. SpawnScene reads LevelName only when it runs, so the last name asked for wins. A request
 * number links the two calls and keeps a late removal from taking the screen just shown.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Swaps the duel's screens inside its one scene, behind a cover: the old one goes at 0.2 s, the new one comes at 0.4 s.</summary>
public sealed class ArenaDuelLoadingManager : Component
{
    public const float DestroyDelay = 0.2f;
    public const float SpawnDelay = 0.4f;
    /// <summary>
    /// Removal goes by these root names, so a screen whose name is missing here would stay in the
    /// scene after a swap.
    /// </summary>
    public static readonly string[] ScreenNames = ["Menu", "Gameplay", "CharacterSelect", "Tutorial", "NewScene"];

    public required ArenaDuelMenuSettings Settings { get; init; }
    public required Func<Node> MenuPrefab { get; set; }
    public Node? MenuScene { get; set; }
    public required Func<Node> CharacterSelectPrefab { get; set; }
    public Node? CharacterSelectScene { get; set; }
    public required Func<Node> TutorialPrefab { get; set; }
    public Node? TutorialScene { get; set; }
    public required Func<Node> GameplayScenePrefab { get; set; }
    public Node? GameplayScene { get; set; }
    public required Func<Node> NewSceneScenePrefab { get; set; }
    public required Animator Animator { get; set; }

    /// <summary>The level name asked for by the last load.</summary>
    public string LevelName { get; set; } = "Menu";

    private DelayedCall? _pendingSpawn;
    private int _requests;
    /// <summary>
    /// The latest request at the time _shown was built; removals for that request or an earlier one
    /// spare it.
    /// </summary>
    private int _shownRequest;
    private Node? _shown;

    protected override void OnStart() => Load("Menu");

    public void Load(string sceneName)
    {
        Animator.Set("Loading", true);
        LevelName = sceneName;
        Settings.LevelName = sceneName;
        var request = ++_requests;
        After(DestroyDelay, () => DestroyAllScenes(request));
        // A pending spawn is reused. With loads at 0 s and 0.3 s, the one spawn at 0.4 s builds
        // the second name and marks it as request 2, so the second load's removal at 0.5 s keeps
        // it.
        if (_pendingSpawn is not { IsPending: true })
            _pendingSpawn = After(SpawnDelay, SpawnScene);
    }

    /// <summary>
    /// Removes every screen, except one already spawned for this request or a later one: a load that comes while an
    /// earlier spawn is pending would otherwise remove the screen it asked for.
    /// </summary>
    public void DestroyAllScenes(int request = int.MaxValue)
    {
        // Loops over a copy because destroying a root changes the scene's roots. Without an
        // argument the request is int.MaxValue, so the shown screen goes too.
        foreach (var root in Node.Scene.Roots.ToList())
        {
            if (!ScreenNames.Contains(root.Name) || (root == _shown && _shownRequest >= request))
                continue;
            root.Destroy();
        }
    }

    public void SpawnScene()
    {
        // An unknown name gives no template: nothing is built, but the cover is still lifted
        // below.
        var (template, name) = LevelName switch
        {
            "Menu" => (MenuPrefab, "Menu"),
            "Tutorial" => (TutorialPrefab, "Tutorial"),
            "CharacterSelect" => (CharacterSelectPrefab, "CharacterSelect"),
            "Gameplay" => (GameplayScenePrefab, "Gameplay"),
            "NewScene" => (NewSceneScenePrefab, "NewScene"),
            _ => ((Func<Node>?)null, ""),
        };
        if (template is not null)
        {
            var screen = Node.Build(template);
            screen.Name = name;
            screen.Position = Vector3.Zero;
            screen.LocalRotation = Quaternion.Identity;
            switch (LevelName)
            {
                case "Menu":
                    MenuScene = screen;
                    break;
                case "Tutorial":
                    TutorialScene = screen;
                    break;
                case "CharacterSelect":
                    CharacterSelectScene = screen;
                    break;
                // Gameplay and NewScene both land here and share GameplayScene.
                default:
                    GameplayScene = screen;
                    break;
            }
            (_shown, _shownRequest) = (screen, _requests);
            // Must follow the assignments above, because the game manager's StartGame reads
            // GameplayScene to place the fighters under it.
            screen.Get<ArenaDuelScreenStarter>()?.StartGame();
        }
        ActivateScene();
    }

    public void ActivateScene()
    {
        Animator.Set("Loading", false);
        Animator.SetTrigger("LoadEnded");
    }
}

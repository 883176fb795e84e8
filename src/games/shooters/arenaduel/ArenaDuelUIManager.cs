namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The main menu: first-visit tutorial, difficulty choice, leaving, coming-soon and stats panels, and exit.</summary>
public sealed class ArenaDuelUIManager : Component, ArenaDuelIStartable
{
    public const string HasPlayedKey = "HasPlayed";

    /// <summary>How far the outer difficulty buttons slide out, in world units.</summary>
    public const float SpreadX = 5;

    public Node? gamemodesPanel;
    public Node[] difficultyButtonsPositions = [];
    public Node? chooseDifficultyPanel;
    private bool difficultyMenuOpen;
    public float difficultyButtonsExpandSpeed = 5;
    public float difficultyButtonsShrinkSpeed = 8;
    public Node? mainPanel;
    public Node? buttons;
    public Node? leavingPanel;
    public Node? comingSoonPanel;
    public Node? questionMark;
    public Node? statsExplainWindow;
    public Animator? animator;
    public ArenaDuelLoadingManager? loadingManager;

    /// <summary>Canvas pixels to a world unit, where the buttons are laid out.</summary>
    public float pixelsPerUnit = 1;

    public bool DifficultyMenuOpen => difficultyMenuOpen;

    public void StartGame()
    {
        loadingManager = Scenes.Find<ArenaDuelLoadingManager>();
        if (!Prefs.Has(HasPlayedKey))
        {
            Prefs.SetInt(HasPlayedKey, 1);
            loadingManager?.Load("Tutorial");
        }
        if (ArenaDuelMenuSettings.Instance.levelName != "Menu")
            return;
        if (leavingPanel is not null)
            leavingPanel.Active = false;
        if (chooseDifficultyPanel is not null)
            chooseDifficultyPanel.Active = false;
        animator = Node.Get<Animator>();
    }

    protected override void OnUpdate()
    {
        if (difficultyButtonsPositions.Length < 3)
            return;
        var rate = difficultyMenuOpen ? difficultyButtonsExpandSpeed : difficultyButtonsShrinkSpeed;
        var t = Maths.Clamp01(Time.DeltaTime * rate);
        var spread = difficultyMenuOpen ? SpreadX : 0;
        Slide(difficultyButtonsPositions[0], -spread, t);
        Slide(difficultyButtonsPositions[2], spread, t);
    }

    private void Slide(Node button, float targetX, float t)
    {
        if (button.HasRect)
        {
            var place = button.Rect.Position;
            button.Rect.Position = Vector2.Lerp(place, new(targetX * pixelsPerUnit, place.Y), t);
            return;
        }
        var at = button.LocalPosition;
        button.LocalPosition = Vector3.Lerp(at, new(targetX * pixelsPerUnit, at.Y, 0), t);
    }

    public void LoadLevel(string levelName) => loadingManager?.Load(levelName);

    public void LoadDifficultyMenu()
    {
        if (chooseDifficultyPanel is not null)
            chooseDifficultyPanel.Active = true;
        animator?.SetTrigger("DifEnter");
        if (buttons is not null)
            buttons.Active = false;
        difficultyMenuOpen = true;
    }

    public void BackFromDifficulty()
    {
        if (buttons is not null)
            buttons.Active = true;
        difficultyMenuOpen = false;
        animator?.SetTrigger("DifExit");
        After(0.2f, DifficultyButtonsActiveFalse);
    }

    public void DifficultyButtonsActiveFalse()
    {
        if (chooseDifficultyPanel is not null)
            chooseDifficultyPanel.Active = false;
    }

    public void ChangeDifficulty(string difficulty) => ArenaDuelMenuSettings.Instance.difficulty = difficulty;

    public void LoadLeavingPanel()
    {
        animator?.SetTrigger("LeavEnter");
        if (leavingPanel is not null)
            leavingPanel.Active = true;
        After(0.17f, DeactivateMenuButtons);
    }

    public void DeactivateMenuButtons()
    {
        if (buttons is not null)
            buttons.Active = false;
    }

    public void FromLeavingToMenu()
    {
        animator?.SetTrigger("LeavExit");
        if (buttons is not null)
            buttons.Active = true;
        After(0.2f, DeactivateLeavingPanel);
    }

    public void DeactivateLeavingPanel()
    {
        if (leavingPanel is not null)
            leavingPanel.Active = false;
    }

    public void ComingSoonActiveTrue()
    {
        if (comingSoonPanel is not null)
            comingSoonPanel.Active = true;
        animator?.SetTrigger("ComingEnter");
        After(1, ExitComingSoon);
    }

    public void ExitComingSoon() => animator?.SetTrigger("ComingExit");

    public void ComingSoonActiveFalse()
    {
        if (comingSoonPanel is not null)
            comingSoonPanel.Active = false;
    }

    public void SetGamemodesPanelActive(bool active)
    {
        if (gamemodesPanel is not null)
            gamemodesPanel.Active = active;
    }

    public void ExplainStatsWindow()
    {
        if (statsExplainWindow is null || questionMark is null)
            return;
        var shown = statsExplainWindow.Active;
        statsExplainWindow.Active = !shown;
        questionMark.Active = shown;
    }

    public void BackToMain()
    {
        if (mainPanel is not null)
            mainPanel.Active = true;
    }

    /// <summary>Leaves the whole app, as the menu's exit always has.</summary>
    public void Exit() => UtilityTool.PlatformUtility.QuitSoftware();
}

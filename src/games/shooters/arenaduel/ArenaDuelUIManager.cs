/*
 * Drives the main menu by switching panels on and off, firing animator triggers and sliding the
 * difficulty buttons. StartGame sends a first-time visitor to the tutorial and sets the panels to
 * their closed state; after that, button handlers call the public methods. Closing a panel fires
 * its exit trigger first and hides the node by timer, so the animation can be seen. OnUpdate moves
 * the outer buttons towards a target that depends only on _difficultyMenuOpen. Panels and animator
 * may be null, and the steps that need them are then skipped.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The main menu: first-visit tutorial, difficulty choice, leaving, coming-soon and stats panels, and exit.</summary>
public sealed class ArenaDuelUIManager : Component, IArenaDuelStartable
{
    public const string HasPlayedKey = "HasPlayed";

    /// <summary>How far the outer difficulty buttons slide out, in world units.</summary>
    public const float SpreadX = 5;

    public required ArenaDuelMenuSettings Settings { get; init; }
    public Node? GameModesPanel { get; set; }
    /// <summary>
    /// Needs at least three entries, left, middle and right; with fewer, OnUpdate slides nothing.
    /// </summary>
    public Node[] DifficultyButtonsPositions { get; set; } = [];
    public Node? ChooseDifficultyPanel { get; set; }
    /// <summary>
    /// Set by LoadDifficultyMenu and BackFromDifficulty, and read each frame to choose the slide's
    /// target and speed.
    /// </summary>
    private bool _difficultyMenuOpen;
    public float DifficultyButtonsExpandSpeed { get; set; } = 5;
    public float DifficultyButtonsShrinkSpeed { get; set; } = 8;
    public Node? MainPanel { get; set; }
    public Node? Buttons { get; set; }
    public Node? LeavingPanel { get; set; }
    public Node? ComingSoonPanel { get; set; }
    public Node? QuestionMark { get; set; }
    public Node? StatsExplainWindow { get; set; }
    public Animator? Animator { get; set; }
    public required ArenaDuelLoadingManager LoadingManager { get; init; }

    /// <summary>Canvas pixels to a world unit, where the buttons are laid out.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public bool DifficultyMenuOpen => _difficultyMenuOpen;

    public void StartGame()
    {
        if (!Prefs.Has(HasPlayedKey))
        {
            // The key is stored before the tutorial loads, so the visit counts even if the player
            // leaves the tutorial early. The method then goes on, and the menu is still set up.
            Prefs.SetInt(HasPlayedKey, 1);
            LoadingManager.Load("Tutorial");
        }
        if (Settings.LevelName != "Menu")
            return;
        if (LeavingPanel is not null)
            LeavingPanel.Active = false;
        if (ChooseDifficultyPanel is not null)
            ChooseDifficultyPanel.Active = false;
        // Looked up only on the menu level; elsewhere the property keeps what it was given, and a
        // null one skips its triggers.
        Animator = Node.Get<Animator>();
    }

    protected override void OnUpdate()
    {
        if (DifficultyButtonsPositions.Length < 3)
            return;
        var rate = _difficultyMenuOpen ? DifficultyButtonsExpandSpeed : DifficultyButtonsShrinkSpeed;
        // The share of the remaining way covered this frame: at 60 frames a second, opening covers
        // 5/60, about 8%, and closing 8/60, about 13%. The clamp stops a long frame from
        // overshooting: 0.5 s * 5 = 2.5 becomes 1, right on target.
        var t = Maths.Clamp01(Time.DeltaTime * rate);
        var spread = _difficultyMenuOpen ? SpreadX : 0;
        // The outer buttons go to -5 and 5 units, or back to 0; the middle one, index 1, is left
        // where it is.
        Slide(DifficultyButtonsPositions[0], -spread, t);
        Slide(DifficultyButtonsPositions[2], spread, t);
    }

    private void Slide(Node button, float targetX, float t)
    {
        // A button with a rect is laid out on a canvas and moves by its rect; others move by local
        // position. Both scale the target by PixelsPerUnit and keep y, but the second also draws z
        // towards 0.
        if (button.HasRect)
        {
            var place = button.Rect.Position;
            button.Rect.Position = Vector2.Lerp(place, new(targetX * PixelsPerUnit, place.Y), t);
            return;
        }
        var at = button.LocalPosition;
        button.LocalPosition = Vector3.Lerp(at, new(targetX * PixelsPerUnit, at.Y, 0), t);
    }

    public void LoadLevel(string levelName) => LoadingManager.Load(levelName);

    public void LoadDifficultyMenu()
    {
        if (ChooseDifficultyPanel is not null)
            ChooseDifficultyPanel.Active = true;
        Animator?.SetTrigger("DifEnter");
        if (Buttons is not null)
            Buttons.Active = false;
        _difficultyMenuOpen = true;
    }

    public void BackFromDifficulty()
    {
        if (Buttons is not null)
            Buttons.Active = true;
        _difficultyMenuOpen = false;
        Animator?.SetTrigger("DifExit");
        // The panel stays for 0.2 s so the exit animation and the buttons sliding in remain
        // visible.
        After(0.2f, DifficultyButtonsActiveFalse);
    }

    public void DifficultyButtonsActiveFalse()
    {
        if (ChooseDifficultyPanel is not null)
            ChooseDifficultyPanel.Active = false;
    }

    /// <summary>
    /// Only stores the choice in the shared settings; loading a level is a separate call.
    /// </summary>
    public void ChangeDifficulty(string difficulty) => Settings.Difficulty = difficulty;

    public void LoadLeavingPanel()
    {
        Animator?.SetTrigger("LeavEnter");
        if (LeavingPanel is not null)
            LeavingPanel.Active = true;
        // The main buttons stay for 0.17 s under the incoming panel, so the menu does not go blank
        // while it enters.
        After(0.17f, DeactivateMenuButtons);
    }

    public void DeactivateMenuButtons()
    {
        if (Buttons is not null)
            Buttons.Active = false;
    }

    public void FromLeavingToMenu()
    {
        Animator?.SetTrigger("LeavExit");
        if (Buttons is not null)
            Buttons.Active = true;
        After(0.2f, DeactivateLeavingPanel);
    }

    public void DeactivateLeavingPanel()
    {
        if (LeavingPanel is not null)
            LeavingPanel.Active = false;
    }

    public void ComingSoonActiveTrue()
    {
        if (ComingSoonPanel is not null)
            ComingSoonPanel.Active = true;
        Animator?.SetTrigger("ComingEnter");
        // After a second only the exit trigger is fired; switching the panel off is left to
        // ComingSoonActiveFalse.
        After(1, ExitComingSoon);
    }

    public void ExitComingSoon() => Animator?.SetTrigger("ComingExit");

    public void ComingSoonActiveFalse()
    {
        if (ComingSoonPanel is not null)
            ComingSoonPanel.Active = false;
    }

    public void SetGameModesPanelActive(bool active)
    {
        if (GameModesPanel is not null)
            GameModesPanel.Active = active;
    }

    public void ExplainStatsWindow()
    {
        if (StatsExplainWindow is null || QuestionMark is null)
            return;
        // The window and the question mark are kept opposite: if the window was shown, it closes
        // and the mark returns. Both must be present, or neither changes.
        var shown = StatsExplainWindow.Active;
        StatsExplainWindow.Active = !shown;
        QuestionMark.Active = shown;
    }

    public void BackToMain()
    {
        if (MainPanel is not null)
            MainPanel.Active = true;
    }

    /// <summary>Leaves the whole app, as the menu's exit always has.</summary>
    public void Exit() => Runtime.Current.Quit();
}

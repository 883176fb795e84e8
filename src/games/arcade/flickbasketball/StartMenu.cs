namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The menu over the court: the play button at first, the last game's score after each game.</summary>
public sealed class StartMenu(
    Node card,
    Node PlayButton,
    Label score1,
    Label score2,
    Label best,
    Node ScorePanel,
    Animator anim
) : Component
{
    public const string HideParameter = "isHide";
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";
    public const string BestCaption = "历史最佳：";
    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.25f;

    public GameManager Game { get; set; } = null!;
    public MenuManager MenuManager { get; set; } = null!;
    public SoundManager SoundManager { get; set; } = null!;
    public Node Card => card;

    /// <summary>What shows the score during play: the label, or the card it sits on.</summary>
    public Node ScoreShown { get; init; } = score1.Node;
    public bool IsShown => card.Active;

    /// <summary>The clips that grow the card in and shrink it away, the second putting it out of the pointer's way.</summary>
    public static AnimationClip[] Clips(Node card) =>
        [
            new AnimationClip(ShowClip, ShowSeconds).Scale(card, (0, Vector3.Zero), (ShowSeconds, Vector3.One)),
            new AnimationClip(HideClip, HideSeconds)
                .Scale(card, (0, Vector3.One), (HideSeconds, Vector3.Zero))
                .Event(HideSeconds, () => card.Active = false),
        ];

    public void Play()
    {
        PlayButton.Active = false;
        Game.StartGame();
        MenuManager.StartGame();
        HideMenu();
        SoundManager.PlaySfx(SoundManager.SoundClick);
    }

    public void ShowMenu()
    {
        card.Active = true;
        anim.Set(HideParameter, false);
        ScoreShown.Active = false;
        ScorePanel.Active = true;
        score2.Text = $"{Game.Point}";
        best.Text = $"{BestCaption}{Game.SavedPoints}";
    }

    public void RefreshBest()
    {
        if (ScorePanel.Active)
            best.Text = $"{BestCaption}{Game.SavedPoints}";
    }

    public void HideMenu()
    {
        anim.Set(HideParameter, true);
        ScoreShown.Active = true;
        ScorePanel.Active = false;
    }

    protected override void OnCreate()
    {
        anim.When(() => anim.GetBool(HideParameter), HideClip, ShowClip)
            .When(() => !anim.GetBool(HideParameter), ShowClip, HideClip);
        anim.Play(ShowClip);
        PlayButton.Active = true;
        ScorePanel.Active = false;
        ScoreShown.Active = false;
        score2.Text = "";
        best.Text = "";
    }

    protected override void OnUpdate() => score1.Text = $"{Game.Point}";
}

/*
 * Runs the match screens: it switches panels on and off and turns button presses into saved
 * choices. Mode, time, formations, skins and sound are written to Prefs as soon as they change,
 * and that store carries them across the scene reload that PlayAgain and GoHome use. After a load,
 * OnStart reads LoadSceneAsyncKey to choose between the home page and starting a match at once.
 * From the home page the path is a mode button, OpenConfigPanel, then StartMatch. Global, PlayerAI
 * and OpponentAI must be assigned before StartMatch, which calls into them.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The game's screens: home page, settings, the play bar, the game-over panel, and the one sound source.</summary>
public sealed class DiscFootballCanvas(DiscFootballCanvasParts parts) : Component
{
    public const string Skin1Key = "FlickDisc_SkinConfig1";
    public const string Skin2Key = "FlickDisc_SkinConfig2";
    public const string SoundKey = "FlickDisc_SoundSource";
    public const string LoadSceneAsyncKey = "FlickDisc_LoadSceneAsync";
    /// <summary>
    /// Node name of the first side's skin grid. ChooseSkin compares names to learn which side an
    /// entry belongs to, so the grid must be built with this same constant.
    /// </summary>
    public const string Side1SkinList = "皮肤配置一";

    private static readonly Color Chosen = new(0, 1, 0, 1);
    /// <summary>
    /// Equal to the colour the entries are built with, so an entry that loses its green mark looks
    /// as it did at first.
    /// </summary>
    private static readonly Color Other = new(0.9607843f, 0.8039216f, 0.5686275f, 1);

    public DiscFootballCanvasParts Parts => parts;
    /// <summary>
    /// An index into parts.AvailableTimes, not a number of minutes. Like the two formation indices
    /// below, it stays 0 until OpenConfigPanel loads it.
    /// </summary>
    public int IntAvailableTimes { get; private set; }
    public int IntAvailableFormations1 { get; private set; }
    public int IntAvailableFormations2 { get; private set; }
    public MatchManager Global { get; set; } = null!;
    public HumanTeams PlayerAI { get; set; } = null!;
    public ComputerTeam OpponentAI { get; set; } = null!;
    public Label TextTaskTime => parts.TextTaskTime;
    public Label TextTaskScore1 => parts.TextTaskScore1;
    public Label TextTaskScore2 => parts.TextTaskScore2;

    private static bool TwoPlayer => MatchManager.IsTwoPlayer;

    /// <summary>
    /// Flag 1, left by PlayAgain, skips the home page and starts with the stored settings; 0 or no
    /// stored value shows the home page. The controllers must already be assigned, since this may
    /// reach StartMatch.
    /// </summary>
    protected override void OnStart()
    {
        ResetOptions();
        // The stored skins are worn from the start, as the settings panel shows them.
        parts.MaterialSkin[0].Texture = SkinAt(Prefs.GetInt(Skin1Key, 0));
        // Entries 1 and 2 are the skins of the computer and of player two. They share one stored
        // choice, so both are set whichever mode is played.
        parts.MaterialSkin[1].Texture = parts.MaterialSkin[2].Texture = SkinAt(Prefs.GetInt(Skin2Key, 0));
        parts.TextWinTimes.Text = "胜利次数：" + Prefs.GetInt(MatchManager.PlayerWinsKey, 0);
        parts.TextTaskBarFormationName2.Text = TwoPlayer ? "玩家二编队" : "智能人机编队";
        if (Prefs.GetInt(LoadSceneAsyncKey, 0) == 1)
        {
            parts.HomePage.Active = false;
            StartMatch();
        }
        else
        {
            parts.HomePage.Active = true;
        }
    }

    public void StartSinglePlayer()
    {
        Prefs.SetInt(MatchManager.GameModeKey, 0);
        OpenConfigPanel();
        // OnStart named the play bar's second side for the mode in force at that time, so it is
        // renamed here together with the settings heading.
        parts.TextFormationName2.Text = parts.TextTaskBarFormationName2.Text = "智能人机编队";
    }

    public void StartTwoPlayers()
    {
        Prefs.SetInt(MatchManager.GameModeKey, 1);
        OpenConfigPanel();
        parts.TextFormationName2.Text = parts.TextTaskBarFormationName2.Text = "玩家二编队";
    }

    /// <summary>
    /// Refills the panel from Prefs whenever it opens. Stored indices are clamped because they may
    /// lie outside the lists: with 4 entries, a stored 7 becomes 3.
    /// </summary>
    public void OpenConfigPanel()
    {
        parts.HomePage.Active = false;
        parts.SettingsPanel.Active = true;
        parts.ImageFormationSkin1.Sprite = SkinAt(Prefs.GetInt(Skin1Key, 0));
        parts.ImageFormationSkin2.Sprite = SkinAt(Prefs.GetInt(Skin2Key, 0));
        IntAvailableTimes = Clamp(Prefs.GetInt(MatchManager.TimesKey, IntAvailableTimes), parts.AvailableTimes.Count);
        IntAvailableFormations1 = Clamp(Prefs.GetInt(MatchManager.Formations1Key, 0), parts.AvailableFormations.Count);
        IntAvailableFormations2 = Clamp(Prefs.GetInt(MatchManager.Formations2Key, 0), parts.AvailableFormations.Count);
        parts.TextConfigurationTime.Text = parts.AvailableTimes[IntAvailableTimes];
        ShowFormation(1);
        ShowFormation(2);
    }

    /// <summary>
    /// Leaves the home page alone, because both ways here, OpenConfigPanel and OnStart, have hidden
    /// it already. The computer's side is set up only in a one-player match.
    /// </summary>
    public void StartMatch()
    {
        Global.InitGame();
        if (!TwoPlayer)
            OpponentAI.InitAwake();
        PlayerAI.InitAwake();
        parts.SettingsPanel.Active = false;
        parts.HeaderBar.Active = true;
    }

    public void ChangeMatchTime(bool IsAvailableTimes)
    {
        PlaySoundClip("MenuTap");
        IntAvailableTimes = Step(IntAvailableTimes, parts.AvailableTimes.Count, IsAvailableTimes);
        Prefs.SetInt(MatchManager.TimesKey, IntAvailableTimes);
        parts.TextConfigurationTime.Text = parts.AvailableTimes[IntAvailableTimes];
    }

    public void ChangeFormation1(bool IsAvailableFormations)
    {
        PlaySoundClip("MenuTap");
        IntAvailableFormations1 = Step(IntAvailableFormations1, parts.AvailableFormations.Count, IsAvailableFormations);
        Prefs.SetInt(MatchManager.Formations1Key, IntAvailableFormations1);
        ShowFormation(1);
    }

    /// <summary>
    /// The stored index does not depend on the mode, so a formation picked for the computer is
    /// shown again when two players open the settings.
    /// </summary>
    public void ChangeFormation2(bool IsAvailableFormations)
    {
        PlaySoundClip("MenuTap");
        IntAvailableFormations2 = Step(IntAvailableFormations2, parts.AvailableFormations.Count, IsAvailableFormations);
        Prefs.SetInt(MatchManager.Formations2Key, IntAvailableFormations2);
        ShowFormation(2);
    }

    /// <summary>
    /// The grid and the formation chooser take the same place, so one is hidden whenever the other
    /// shows. Skin 0 means the first side, any other number the second.
    /// </summary>
    public void ToggleSkinList(int skin)
    {
        var (list, chooser, key) =
            skin == 0
                ? (parts.SkinChoice1, parts.FormationChoice1, Skin1Key)
                : (parts.SkinChoice2, parts.FormationChoice2, Skin2Key);
        // Marks the stored skin just before the grid opens. The pattern "is var" matches any value
        // and only names it; the count test is what keeps an empty grid from being indexed at 0.
        if (!list.Active && Clamp(Prefs.GetInt(key, 0), list.Children.Count) is var stored && list.Children.Count > 0)
            Colour(list.Children[stored], Chosen);
        list.Active = !list.Active;
        chooser.Active = !list.Active;
    }

    /// <summary>
    /// The entry must sit directly in its grid with its picture as first child. Its place among its
    /// siblings is the skin number, so the grid must keep the order of TextureSkin.
    /// </summary>
    public void ChooseSkin(Node entry)
    {
        var list = entry.Parent!;
        for (var index = 0; index < list.Children.Count; index++)
            Colour(list.Children[index], list.Children[index] == entry ? Chosen : Other);
        var picture = entry.Children[0].Get<Image>()!.Sprite;
        var chosen = entry.SiblingIndex;
        if (list.Name == Side1SkinList)
        {
            parts.ImageFormationSkin1.Sprite = picture;
            parts.MaterialSkin[0].Texture = parts.TextureSkin[chosen];
            Prefs.SetInt(Skin1Key, chosen);
        }
        else
        {
            parts.ImageFormationSkin2.Sprite = picture;
            parts.MaterialSkin[1].Texture = parts.MaterialSkin[2].Texture = parts.TextureSkin[chosen];
            Prefs.SetInt(Skin2Key, chosen);
        }
    }

    /// <summary>
    /// A missing value counts as 1, sound on, so the very first press stores 0.
    /// </summary>
    public void ToggleSound()
    {
        Prefs.SetInt(SoundKey, Prefs.GetInt(SoundKey, 1) == 0 ? 1 : 0);
        ResetOptions();
    }

    /// <summary>
    /// Applies the stored sound setting without changing it. Any value but 0 means on, and
    /// SoundSprite holds the off picture at 0 and the on picture at 1.
    /// </summary>
    public void ResetOptions()
    {
        var on = Prefs.GetInt(SoundKey, 1) != 0;
        parts.SoundSource.Muted = !on;
        foreach (var image in parts.ImageSound)
            image.Sprite = parts.SoundSprite[on ? 1 : 0];
    }

    /// <summary>
    /// Names are compared exactly, case included; a name without a clip plays nothing and raises no
    /// error.
    /// </summary>
    public void PlaySoundClip(string name)
    {
        foreach (var clip in parts.SfxClips.Where(clip => clip.Name == name))
            parts.SoundSource.PlayOnce(clip);
    }

    public void GameOver(bool IsWin)
    {
        parts.GameOver.Active = true;
        parts.GameOverFaces[1].Active = IsWin;
        parts.GameOverFaces[0].Active = !IsWin;
    }

    /// <summary>
    /// The flag is stored before the load because the new scene's OnStart reads it.
    /// </summary>
    public void PlayAgain()
    {
        Prefs.SetInt(LoadSceneAsyncKey, 1);
        GameScenes.Load(GameScenes.Name);
    }

    /// <summary>
    /// Clears the flag, or a 1 left by an earlier PlayAgain would skip the home page.
    /// </summary>
    public void GoHome()
    {
        Prefs.SetInt(LoadSceneAsyncKey, 0);
        GameScenes.Load(GameScenes.Name);
    }

    /// <summary>
    /// Sides count from 1 here, unlike in ToggleSkinList. One index reads both the names and the
    /// pictures, so those lists must have the same order and length.
    /// </summary>
    private void ShowFormation(int side)
    {
        var index = side == 1 ? IntAvailableFormations1 : IntAvailableFormations2;
        (side == 1 ? parts.TextFormationForm1 : parts.TextFormationForm2).Text = parts.AvailableFormations[index];
        (side == 1 ? parts.ImageFormationForm1 : parts.ImageFormationForm2).Sprite = parts.AvailableFormationsSprite[
            index
        ];
    }

    private Sprite SkinAt(int index) =>
        parts.AvailableFormationsSkin[Clamp(index, parts.AvailableFormationsSkin.Count)];

    /// <summary>
    /// For an empty list the result is 0: Math.Max keeps the upper bound from becoming -1, on which
    /// Math.Clamp would throw. Callers still need a filled list to index.
    /// </summary>
    private static int Clamp(int index, int count) => Math.Clamp(index, 0, Math.Max(0, count - 1));

    /// <summary>
    /// Wraps at both ends. With 4 entries, forward from 3 gives 4 % 4 = 0, and back from 0 gives (0
    /// - 1 + 4) % 4 = 3; without the added count it would be -1. The count must not be 0.
    /// </summary>
    private static int Step(int index, int count, bool next) =>
        next ? (index + 1) % count : (index - 1 + count) % count;

    private static void Colour(Node entry, Color colour)
    {
        if (entry.Get<Graphic>() is { } graphic)
            graphic.Color = colour;
    }
}

/// <summary>What the builder hands the canvas: its panels, labels, pictures, skins and sounds.</summary>
public sealed record DiscFootballCanvasParts(
    Node HomePage,
    Node SettingsPanel,
    Node HeaderBar,
    Node SkinChoice1,
    Node SkinChoice2,
    Node FormationChoice1,
    Node FormationChoice2,
    Node GameOver,
    IReadOnlyList<Node> GameOverFaces,
    SoundSource SoundSource,
    IReadOnlyList<AudioClip> SfxClips,
    IReadOnlyList<Sprite> SoundSprite,
    IReadOnlyList<Image> ImageSound,
    IReadOnlyList<string> AvailableFormations,
    IReadOnlyList<Sprite> AvailableFormationsSprite,
    IReadOnlyList<Sprite> AvailableFormationsSkin,
    IReadOnlyList<DiscSkin> MaterialSkin,
    IReadOnlyList<Sprite> TextureSkin,
    IReadOnlyList<string> AvailableTimes,
    Image ImageFormationForm1,
    Image ImageFormationForm2,
    Image ImageFormationSkin1,
    Image ImageFormationSkin2,
    Label TextWinTimes,
    Label TextConfigurationTime,
    Label TextFormationForm1,
    Label TextFormationForm2,
    Label TextFormationName2,
    Label TextTaskBarFormationName2,
    Label TextTaskTime,
    Label TextTaskScore1,
    Label TextTaskScore2
);

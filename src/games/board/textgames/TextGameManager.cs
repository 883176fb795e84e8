namespace Lumora.Games.Board.TextGames;

/// <summary>What both games do alike: the choice of skin and difficulty, the run through the lines, and the captions.</summary>
public abstract class TextGameManager(string sceneName, TextGameContent content, TextPage page) : Component
{
    private const int HardestDifficulty = 2;

    private List<TextGameContent.Item> _lines = [];

    /// <summary>The line or sum on show; null before play.</summary>
    public TextGameContent.Item? Item { get; private set; }

    /// <summary>The number of the current line, from 0.</summary>
    public int Index { get; private set; }
    public int Skin { get; protected set; }
    public int Diff { get; protected set; }

    protected TextPage Page => page;
    protected virtual bool ShowsSumHint => true;

    /// <summary>Whether the start panel waits for the player. Each game keeps its own across scene loads.</summary>
    protected bool IsMain => !StartsAtOnce.Contains(sceneName);

    private static HashSet<string> StartsAtOnce => Runtime.Current.Get<Restarted>().SceneNames;
    private string SkinKey => $"{sceneName}SkinsDropdown";
    private string DifficultyKey => $"{sceneName}DifficultyDropdown";

    /// <summary>Shuffles in place. No draw ever picks the last place.</summary>
    public static List<T> OutOfOrder<T>(List<T> bag, RandomSource random)
    {
        for (var i = 0; bag.Count > 1 && i < bag.Count; i++)
        {
            var j = random.Range(0, bag.Count - 1);
            (bag[i], bag[j]) = (bag[j], bag[i]);
        }
        return bag;
    }

    public static void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void MainScene(bool isMain)
    {
        if (isMain)
            StartsAtOnce.Remove(sceneName);
        else
            StartsAtOnce.Add(sceneName);
        Scenes.Load(sceneName);
    }

    protected override void OnCreate()
    {
        page.PlayPressed += OnPlayButtonOnClick;
        page.ReloadPressed += MainScene;
    }

    protected abstract void OnPlayButtonOnClick();

    /// <summary>Lays out a line or a sum.</summary>
    protected abstract void TextSet(string name);

    /// <summary>Reads the stored choices, and shows the course's difficulty or else the dropdown for it.</summary>
    protected void SetTagLevel()
    {
        page.DropdownWord.Value = Skin = Math.Clamp(Prefs.GetInt(SkinKey), 0, content.Skin.Count - 1);
        page.DropdownLevel.Value = Diff = Math.Clamp(Prefs.GetInt(DifficultyKey), 0, HardestDifficulty);
        page.ShowDifficulty((int)TrainedCourse.Current.Difficulty, GameFlow.AsksDifficulty);
    }

    protected int ChosenDifficulty() =>
        GameFlow.AsksDifficulty ? page.DropdownLevel.Value : (int)TrainedCourse.Current.Difficulty;

    protected void StoreChoices()
    {
        Prefs.SetInt(SkinKey, Skin);
        Prefs.SetInt(DifficultyKey, Diff);
    }

    /// <summary>Leaves the start panel for the first line.</summary>
    protected void LoadItem()
    {
        var difficulty = content.Skin[Skin].Difficulty[Diff];
        page.BeginPlay($"{content.Skin[Skin].Name}~{difficulty.Name}");
        _lines = OutOfOrder(difficulty.Item, Rng.Source);
        ShowLine();
    }

    /// <summary>Sums never run out; after the last line the scene loads again.</summary>
    protected void NextLine()
    {
        Index++;
        if (Skin == TextGameContent.SumSkin || Index < _lines.Count)
            ShowLine();
        else
            Scenes.Reload();
    }

    /// <summary>Answers the length of the sound.</summary>
    protected float PlaySuccess()
    {
        var clip = Rng.Pick(TextArt.Successes);
        Audio.Play(clip);
        page.Cheer();
        return clip.Length;
    }

    private static string Captioned(string caption, string text) => text == "" ? "" : caption + text;

    private void ShowLine()
    {
        if (Skin == TextGameContent.SumSkin)
            TextSetNumber(MathSum.ForDifficulty(Diff, Rng.Source));
        else
            Show(_lines[Index]);
    }

    private void TextSetNumber(MathSum sum) => Show(new(sum.Name, sum.Meaning, sum.Provenance));

    private void Show(TextGameContent.Item item)
    {
        Item = item;
        SetConText(item);
        TextSet(item.Name);
    }

    private void SetConText(TextGameContent.Item item)
    {
        var (provenance, connet) = Skin switch
        {
            TextGameContent.ChineseSkin => (Captioned("出处：", item.Provenance), Captioned("解释：", item.Meaning)),
            TextGameContent.LatinSkin => (Captioned("原文：", item.Name), Captioned("翻译：", item.Meaning)),
            _ => (ShowsSumHint ? item.Provenance : "", item.Meaning),
        };
        page.ShowNotes(provenance, connet);
        page.Count.Text =
            Skin == TextGameContent.SumSkin ? $"第{Index + 1}关/无限关" : $"第{Index + 1}关/总{_lines.Count}关";
    }

    private sealed class Restarted
    {
        public HashSet<string> SceneNames { get; } = [];
    }
}

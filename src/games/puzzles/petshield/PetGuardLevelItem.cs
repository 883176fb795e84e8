namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A button of the level list: its number over a paw when open, a lock when not.</summary>
public sealed class PetGuardLevelItem : Component
{
    public PetGuardLevelItem(Image bgImage, Label levelText, PetGuardLevelSelector selector)
    {
        (this.bgImage, this.levelText, this.selector) = (bgImage, levelText, selector);
        // A button of its own, which plays no click: only an open level answers, with the game's click.
        button = bgImage.Node.Add(new Button(() => selector.GoToLevel(index)));
    }

    public int index { get; private set; }
    public Label levelText { get; }
    public Image bgImage { get; }
    public static Sprite doneSpr => PetGuardArt.LevelOpen;
    public static Sprite unDoneSpr => PetGuardArt.LevelLocked;
    public static Sprite selectSpr => PetGuardArt.LevelSelected;
    public Button button { get; }
    public PetGuardLevelSelector selector { get; }

    public void RefreshItem(int maxLevel, bool isDone)
    {
        index = Node.SiblingIndex;
        levelText.Text = $"{index + 1}";
        bgImage.Sprite = isDone ? doneSpr : unDoneSpr;
        levelText.Node.Active = isDone;
    }
}

namespace Lumora.Games.Puzzles.PetShield;

/// <summary>A button of the level list: its number over a paw when open, a lock when not.</summary>
public sealed class PetShieldLevelItem : Component
{
    public PetShieldLevelItem(Image bgImage, Label levelText, PetShieldLevelSelector selector)
    {
        (this.BgImage, this.LevelText, this.Selector) = (bgImage, levelText, selector);
        // A button of its own, which plays no click: only an open level answers, with the game's click.
        Button = bgImage.Node.Add(new Button(() => selector.GoToLevel(Index)));
    }

    public int Index { get; private set; }
    public Label LevelText { get; }
    public Image BgImage { get; }
    public static Sprite DoneSprite => PetShieldArt.LevelOpen;
    public static Sprite UndoneSprite => PetShieldArt.LevelLocked;
    public static Sprite SelectedSprite => PetShieldArt.LevelSelected;
    public Button Button { get; }
    public PetShieldLevelSelector Selector { get; }

    public void RefreshItem(int maxLevel, bool isDone)
    {
        Index = Node.SiblingIndex;
        LevelText.Text = $"{Index + 1}";
        BgImage.Sprite = isDone ? DoneSprite : UndoneSprite;
        LevelText.Node.Active = isDone;
    }
}

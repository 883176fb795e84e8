namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>A food on the tray: one tap shows its mark, counts it once and switches it off.</summary>
public sealed class TrayFood(CakeBakingManager manager, Image picture, Image subscript, Button button) : Component
{
    public Image Picture => picture;

    /// <summary>The mark, right or wrong, hidden until the food is tapped.</summary>
    public Image Subscript => subscript;

    public Button Button => button;
    public int FoodID { get; private set; }
    public bool IsRight { get; private set; }
    public bool IsPicked { get; private set; }

    public void Set(int id, bool isRight, Sprite sprite)
    {
        (FoodID, IsRight) = (id, isRight);
        picture.Sprite = sprite;
        picture.Color = Rng.Chance(0.5f) ? Color.Red : Color.Blue;
        subscript.Sprite = isRight ? CakeBakingArt.TickSprite : CakeBakingArt.CrossSprite;
        subscript.Node.Active = false;
    }

    public void Tapped()
    {
        if (IsPicked || manager.IsOver)
            return;
        IsPicked = true;
        subscript.Node.Active = true;
        button.Interactable = false;
        manager.Picked(this);
        Audio.Play(IsRight ? CakeBakingArt.ClipTrue : CakeBakingArt.ClipFalse);
    }
}

namespace Lumora.Games.Board.Stickers;

/// <summary>A sticker, and the target it belongs on.</summary>
public sealed class StickersMove(SpriteRenderer picture, SphereCollider3D grip, SpriteRenderer target) : Component
{
    private const float GripRadius = 0.46f;
    private const float PictureScaleInSlot = 0.55f;
    private const float LetterScaleInSlot = 1.6f;

    private Node? _slot;
    private float _scaleInSlot = 1;

    public SpriteRenderer Picture => picture;

    /// <summary>The target.</summary>
    public SpriteRenderer OtherSprite { get; set; } = target;

    /// <summary>The colour picture that a completed pair shows; a letter has none.</summary>
    public Sprite? GetSprite { get; private set; }
    public bool IsComplete => !grip.Enabled;

    public void ShowPicture(Sprite white, Sprite coloured) => Show(white, coloured, PictureScaleInSlot);

    /// <summary>Shows a letter.</summary>
    public void SetSpriteRenderer(Sprite? sp2) => Show(sp2, null, LetterScaleInSlot);

    /// <summary>Beside its target, the sticker is exactly the target's size.</summary>
    public void LeaveSlot()
    {
        this.KillTweens(complete: true);
        _slot = Node.Parent;
        Node.SetParent(OtherSprite.Node.Parent);
        this.Scaled(1);
    }

    public void ReturnToSlot()
    {
        Node.SetParent(_slot);
        this.At(0, 0).Scaled(_scaleInSlot);
    }

    /// <summary>Completes the pair.</summary>
    public void DistanceMove()
    {
        grip.Enabled = picture.Additive = false;
        Finish(picture);
        Finish(OtherSprite);
        OtherSprite.PunchScale(0.25f, 0.4f);
        Bursts.Sparkle(OtherSprite, 0.7f, Color.White);
    }

    private void Show(Sprite? sprite, Sprite? coloured, float scale)
    {
        (picture.Sprite, GetSprite, _scaleInSlot) = (sprite, coloured, scale);
        this.Scaled(scale);
        grip.Radius = GripRadius / scale;
    }

    private void Finish(SpriteRenderer half)
    {
        if (GetSprite is not null)
        {
            (half.Sprite, half.Color) = (GetSprite, Color.White);
            return;
        }
        // A black letter needs paper under it on this ground.
        half.Color = Color.Black;
        half.Node.AddChild("Paper").Add(new SpriteRenderer(StickersArt.PaperFor(half.Sprite!), order: -1));
    }
}

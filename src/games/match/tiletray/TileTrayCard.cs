namespace Lumora.Games.Match.TileTray;

/// <summary>A picture tile: free when no tile laid after it overlaps it, grey and still while one does.</summary>
public sealed class TileTrayCard(Button button, Image image, Image frame, Image face) : Component
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color FaceColour = Color.Bytes(239, 244, 202);

    public Button Button => button;
    public Image Image => image;
    public int Id { get; private set; }

    /// <summary>The place it was laid at, on the deck's canvas.</summary>
    public Vector2 Position { get; set; }
    public List<TileTrayCard> AboveCardList { get; } = [];
    public List<TileTrayCard> CoverCardList { get; } = [];

    /// <summary>Tapped and on its way to the tray, or in it: it answers no more taps.</summary>
    public bool IsTaken { get; set; }

    public bool IsFree => AboveCardList.Count == 0;

    /// <summary>A tile laid later right on it hides all of it: its three layers are then not drawn at all.</summary>
    public bool IsHidden => AboveCardList.Exists(above => above.Position == Position);

    public void SetCardSprite(int spriteId, Sprite picture)
    {
        Id = spriteId;
        image.Sprite = picture;
    }

    /// <summary>Records that <paramref name="targetCard"/> lies on this one.</summary>
    public void SetCoverCardState(TileTrayCard targetCard)
    {
        AddAboveCard(targetCard);
        targetCard.CoverCardList.Add(this);
        CloseButtonClickState();
        ShowUnlessHidden();
    }

    public void AddAboveCard(TileTrayCard card) => AboveCardList.Add(card);

    public void RemoveAboveCard(TileTrayCard card) => AboveCardList.Remove(card);

    public void CloseButtonClickState()
    {
        image.Color = frame.Color = face.Color = Grey;
        button.Interactable = false;
    }

    public void JudgeCanClickState()
    {
        ShowUnlessHidden();
        if (!IsFree || IsTaken)
        {
            CloseButtonClickState();
            return;
        }
        button.Interactable = true;
        image.Color = frame.Color = Color.White;
        face.Color = FaceColour;
    }

    // Most of a deal lies under other tiles, and a software renderer pays for every layer of every tile it draws.
    private void ShowUnlessHidden() => image.Enabled = frame.Enabled = face.Enabled = !IsHidden;
}

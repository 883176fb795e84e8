namespace Lumora.Games.Runners.Kits;

/// <summary>
/// What a character shop offers for the character in the middle of its row: select for a bought one, else unlock with
/// its price, usable only while the coins suffice. Buying recolours the figure and pays in full at once, through the
/// counter where the shop has one, which counts the figure down after the delay.
/// </summary>
public sealed class CharacterOffer(CharacterContainer characters, CoinManager coins, CharacterOfferParts parts)
{
    public RewardCoinCounter? Counter { get; init; }

    /// <summary>How long the counter waits before it counts the price off.</summary>
    public float PayDelay { get; init; }

    /// <summary>The character in the middle, once the row has told one.</summary>
    public CharacterFigure? Current { get; private set; }

    public void Show(CharacterFigure figure)
    {
        Current = figure;
        var unlocked = characters.IsUnlocked(figure.SequenceNumber);
        parts.Select.Active = unlocked;
        parts.UnlockView.Active = !unlocked;
        if (unlocked)
            return;
        parts.Price.Text = $"{figure.Character.CharacterPrice}";
        parts.UnlockButton.Interactable = coins.TotalCoins >= figure.Character.CharacterPrice;
    }

    /// <summary>Buys the character in the middle; false while the row has told none.</summary>
    public bool Unlock()
    {
        if (Current is not { } figure)
            return false;
        characters.Unlock(figure.SequenceNumber);
        if (Counter is { } counter)
            counter.RemoveTotalCoins(figure.Character.CharacterPrice, PayDelay);
        else
            coins.RemoveTotalCoins(figure.Character.CharacterPrice);
        figure.Recolour(unlocked: true);
        Show(figure);
        return true;
    }

    /// <summary>Stores the character in the middle as the chosen one.</summary>
    public void Choose()
    {
        if (Current is { } figure)
            characters.SetSelectedIndex(figure.SequenceNumber);
    }
}

/// <summary>The shop's controls that the offer switches: select, the unlock group with its price, and the unlock button.</summary>
public sealed record CharacterOfferParts(Node Select, Node UnlockView, Label Price, Button UnlockButton);

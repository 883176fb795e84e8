namespace Lumora.Games.RedBlue.Basketball;

/// <summary>What takes a colour or blinks: the ball, the two halves of the ring, and the two flickers.</summary>
public sealed record CourtLooks(
    SpriteRenderer Ball,
    SpriteRenderer Hoop,
    SpriteRenderer HoopUp,
    Kits.Flicker BallFlicker,
    Kits.Flicker StandFlicker
);

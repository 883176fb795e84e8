namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A row of characters that moves one place at a time on the two step buttons. The character in the middle grows and
/// turns; while a step or the opening runs, and a moment after, further steps are ignored.
/// </summary>
public sealed class StepCarousel(IReadOnlyList<CharacterFigure> figures, int selectedIndex) : Component
{
    public const float CharacterSpace = 10;
    public const float MaxCharacterScale = 2;
    public const float MovingTime = 1;
    public const float RotatingSpeed = 50;
    private const float SettleSeconds = 0.1f;

    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);

    /// <summary>Raised when a character has come to rest in the middle.</summary>
    public event Action<CharacterFigure> Centred = delegate { };

    public int CurrentCharacterIndex { get; private set; } = Math.Clamp(selectedIndex, 0, figures.Count - 1);
    public bool IsMoving { get; private set; } = true;
    public CharacterFigure Current => figures[CurrentCharacterIndex];
    public IReadOnlyList<CharacterFigure> Figures => figures;

    protected override void OnStart()
    {
        CarouselRow.Lay(figures, CurrentCharacterIndex, CharacterSpace);
        Current.ScaleThisObject(MaxCharacterScale, MovingTime);
        After(MovingTime + SettleSeconds, Settle);
    }

    /// <summary>Forward brings the previous character to the middle, back the next one.</summary>
    public void MoveAllSkins(Vector3 direction)
    {
        var forward = direction.Z > 0;
        if (
            IsMoving
            || (forward && CurrentCharacterIndex == 0)
            || (!forward && CurrentCharacterIndex == figures.Count - 1)
        )
            return;
        IsMoving = true;
        foreach (var figure in figures)
            figure.MoveThisObject(direction, CharacterSpace, MovingTime);
        Current.ResetRotation(CharacterFigure.StepTurnBackSpeed, eased: true, scaleDownSeconds: MovingTime);
        CurrentCharacterIndex += forward ? -1 : 1;
        Current.ScaleThisObject(MaxCharacterScale, MovingTime);
        After(MovingTime + SettleSeconds, Settle);
    }

    private void Settle()
    {
        IsMoving = false;
        Current.RotateThisObject(RotatingSpeed);
        Centred(Current);
    }
}

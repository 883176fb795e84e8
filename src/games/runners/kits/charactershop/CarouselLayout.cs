namespace Lumora.Games.Runners.Kits;

/// <summary>How the carousel stands: side by side along x, or on a level ring.</summary>
public enum CarouselLayout
{
    Line = 0,
    Circle = 1,
}

namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>A scrolling layer whose loop runs at this speed for each unit of the camera's speed.</summary>
public sealed record ColumnHopLoopingBackground(
    ColumnHopScrollingLayer BackgroundObject,
    float AnimationSpeed = 1,
    float AnimationOffset = 0
);

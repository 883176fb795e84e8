namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>What the builder makes for the controller: the characters, templates, records, panels and sounds.</summary>
public sealed record ColumnHopperParts(
    IReadOnlyList<Node> Players,
    Node Camera,
    IReadOnlyList<Func<Node, ColumnHopColumn>> Columns,
    IReadOnlyList<Func<Node, ColumnHopColumn>> MovingColumns,
    IReadOnlyList<Func<Node, ColumnHopItem>> Items,
    IReadOnlyList<ColumnHopPowerup> Powerups,
    IReadOnlyList<ColumnHopLandingBonus> LandingBonuses,
    IReadOnlyList<ColumnHopLoopingBackground> Backgrounds,
    ColumnHopHud Hud,
    ColumnHopBonusText? BonusText,
    SoundSource? Sounds,
    AudioClip? SoundLevelUp,
    AudioClip? SoundGameOver
);

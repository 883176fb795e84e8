namespace Lumora.Games.Match.ColourRouting;

/// <summary>A colour joins the game, and the gate it belongs to.</summary>
public readonly record struct NewItemSignal(int ColorId, IGate Gate);

/// <summary>The switch has opened a gate.</summary>
public readonly record struct SwitchOpenGate(int GateIndex);

public readonly record struct ColourRoutingNewHighScoreSignal(int NewHighScore);

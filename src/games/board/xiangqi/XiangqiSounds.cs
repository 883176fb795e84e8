namespace Lumora.Games.Board.Xiangqi;

/// <summary>The sounds of the game: a move, a capture, a check, and the two ends. Nothing else makes a sound.</summary>
public static class XiangqiSounds
{
    public static readonly AudioClip Move = Sfx.Knock.Varied("xiangqi");
    public static readonly AudioClip Capture = Synth.Mix(Move, Synth.Arpeggio(Instrument.Pluck, "D4 A4 D5", 0.05f));
    public static readonly AudioClip Check = Synth.Arpeggio(Instrument.Bell, "A5 E5 A5", 0.11f).AtVolume(0.7f);
    public static readonly AudioClip Victory = Synth.Arpeggio(Instrument.Pluck, "C5 D5 E5 G5 A5 C6 - -", 0.11f);
    public static readonly AudioClip Defeat = Synth.Arpeggio(Instrument.Flute, "A4 G4 E4 D4 - -", 0.2f);
}

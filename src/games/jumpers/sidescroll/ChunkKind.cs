namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The pieces levels are put together from, each with its letter in a level's recipe.</summary>
public enum ChunkKind
{
    Flat = 'F',
    Gap = 'G',
    Step = 'U',
    Walker = 'W',
    Stander = 'M',
    Pipe = 'P',
    Fire = 'R',
    Hanger = 'H',
    Fish = 'Y',
    Fireball = 'B',
    Slide = 'L',
    Spring = 'J',
    Cannon = 'C',
    Bridge = 'D',
    JetPack = 'K',
    Slope = 'O',
    Boost = 'X',
    Magnet = 'A',
    Ammo = 'N',
    Checkpoint = 'T',
    Boss = 'Z',
}

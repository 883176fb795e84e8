namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Plays a sound of the sound manager when the button on its node is clicked.</summary>
public sealed class BlockPuzzleButtonSound(string soundId) : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += Play;

    private void Play()
    {
        if (BlockPuzzleSoundManager.Exists)
            BlockPuzzleSoundManager.Instance.Play(soundId);
    }
}

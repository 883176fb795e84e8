namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Removes its object when its sound has played through.</summary>
public sealed class SlingSoundAutoDelete : Component
{
    public float soundClipLength { get; private set; }

    protected override void OnStart()
    {
        soundClipLength = Node.Get<SoundSource>()?.Clip?.Length ?? 0;
        Node.DestroyAfter(soundClipLength);
    }
}

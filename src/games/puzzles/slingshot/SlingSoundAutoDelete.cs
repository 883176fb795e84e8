namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Removes its object when its sound has played through.</summary>
public sealed class SlingSoundAutoDelete : Component
{
    public float SoundClipLength { get; private set; }

    protected override void OnStart()
    {
        SoundClipLength = Node.Get<SoundSource>()?.Clip?.Length ?? 0;
        Node.DestroyAfter(SoundClipLength);
    }
}

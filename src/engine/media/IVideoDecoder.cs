namespace Lumora.Engine;

/// <summary>Decodes MP4 files, given by a file, http or https address.</summary>
public interface IVideoDecoder
{
    /// <summary>Ends when the first picture is ready, and fails when there is none.</summary>
    Task<IVideoPictures> OpenPictures(Uri video, int width, int height);

    /// <summary>The sound as mono samples, block by block. It blocks, and a block is valid until the next is asked for.</summary>
    IEnumerable<ReadOnlyMemory<float>> ReadSound(Uri video, int sampleRate);
}

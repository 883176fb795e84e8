namespace Lumora.Desktop;

/// <summary>What a window's textures take.</summary>
/// <param name="Bytes">Their copies, mipmaps and depth buffers included.</param>
/// <param name="PixelsKept">The pixels that their pictures hold beside the copies.</param>
/// <param name="Largest">The largest copies, each with the size it is kept at.</param>
public sealed record TextureUse(int Count, long Bytes, long PixelsKept, List<string> Largest);

/*
 * Decodes two seconds of a 440 Hz tone made by ffmpeg in several formats and measures it, then
 * feeds in damaged content, for which Decode must return null.
 */
namespace Lumora.Engine.Tests.Sound;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData("mp3", "-ar 44100 -ac 2")]
    [InlineData("mp3", "-ar 22050 -b:a 32k")]
    [InlineData("mp3", "-ar 44100 -q:a 5 -write_xing 0 -id3v2_version 0")]
    [InlineData("ogg", "-ar 48000 -ac 2")]
    [InlineData("wav", "-ar 8000 -c:a pcm_u8")]
    [InlineData("wav", "-ac 2 -c:a pcm_s24le")]
    [InlineData("wav", "-c:a pcm_f32le")]
    public void DecodesToTheRightLengthPitchAndLevel(string extension, string encoding)
    {
        var clip = AudioClip.Decode(
            Ffmpeg.Make(extension, $"-f lavfi -i aevalsrc=0.5*sin(2*PI*440*t):d=2 {encoding}")
        )!;

        Assert.Equal(2, clip.Length, 0.08f);
        // Goes through WAV once more and takes the second from 0.5 to 1.5, clear of the ends.
        var second = AudioClip.Decode(clip.EncodeWav())!.Render()[22050..66150];
        // Each cycle rises through zero once, so one second should hold 440 crossings.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is (< 0, >= 0)), 439, 441);
        Assert.InRange(second.Max(), 0.3f, 0.55f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>not found</html>")]
    [InlineData("RIFF....WAVEfmt ")]
    [InlineData("OggS and nothing more")]
    [InlineData("ID3 and nothing more")]
    public void ADamagedFileIsNoClip(string content) =>
        Assert.Null(AudioClip.Decode(System.Text.Encoding.ASCII.GetBytes(content)));
}

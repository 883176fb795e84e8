/*
 * Checks the way from a written Chinese line to its recording: numerals are spelled out, given
 * readings are corrected into syllables and pauses, pinyin is turned into zhuyin, and a line is
 * found by its key in a table. The loading test hands Speech a dictionary lookup as its source of
 * files, so text and sound stay in memory and a missing key simply yields null.
 */
using System.Text;
using Lumora.SpeechBaker;

namespace Lumora.Art.Tests.Sound;

public sealed class SpeechTests
{
    /// <summary>
    /// A sign is read by its neighbours: the dash is 减 in 7-3=4 but 到 in 3-5岁, and 2 is 两 in 2个 but
    /// 二 in 第2个.
    /// </summary>
    [Theory]
    [InlineData("0 10 15 110 105 2000", "零 十 十五 一百一十 一百零五 两千")]
    [InlineData("10010 120000", "一万零一十 十二万")]
    [InlineData("2个，第2个，12个", "两个，第二个，十二个")]
    [InlineData("0.25和50%", "零点二五和百分之五十")]
    [InlineData("7-3=4", "七减三等于四")]
    [InlineData("3-5岁，2024年", "三到五岁，二零二四年")]
    public void NumbersAreSpelledAsTheyAreSaid(string text, string said) => Assert.Equal(said, Numerals.SpellOut(text));

    /// <summary>
    /// A bracket replaces the readings of the text just before it, so the four letters of Piko
    /// become pi2 ke3. Elsewhere ni3 hao3 becomes ni2 hao3, and le0 becomes le5.
    /// </summary>
    [Theory]
    [InlineData("你好，“好”！", "ni3 hao3 , “ hao3 ” !", "ni2 hao3 | hao3")]
    [InlineData("长大[zhang3 da4]了", "chang2 da4 le0", "zhang3 da4 le5")]
    [InlineData("VR和Piko[pi2 ke3]", "V R he2 P i k o", "V R he2 pi2 ke3")]
    [InlineData("慢慢地绿", "man4 man4 di4 lü4", "man4 man4 de5 lv4")]
    public void ALineBecomesSyllablesAndPauses(string line, string readings, string said) =>
        Assert.Equal(said, string.Join(' ', new Script(line).Utterances(readings.Split(' '))));

    [Fact]
    public void PinyinFindsItsRecording() =>
        Assert.Equal(
            "ㄓ ㄙ ㄧ ㄧㄡ ㄩㄥ ㄩㄝ ㄨ ㄨㄟ ㄒㄩㄢ ㄐㄩㄣ ㄌㄩ ㄉㄨㄥ ㄦ ㄌㄧㄡ".Split(' '),
            "zhi si yi you yong yue wu wei xuan jun lv dong er liu".Split(' ').Select(Zhuyin.Of)
        );

    [Fact]
    public void ALineIsLoadedByItsKeyAndShownWithoutItsReadings()
    {
        // The table mixes both line endings, a # line and a written backslash-n that must become a
        // real line break. "unbaked" has a line but no mp3, so it is listed as a key yet throws
        // when asked for.
        var files = new Dictionary<string, byte[]>
        {
            ["speech/lines.tsv"] = Encoding.UTF8.GetBytes("# 故事\r\nstory/1\t长[zhang3]大\\n了\r\nunbaked\t好\n"),
            ["speech/story/1.mp3"] = Synth.Tone("A4", 0.5f).EncodeWav(),
        };
        var speech = new Speech(files.GetValueOrDefault);

        Assert.Equal(["story/1", "unbaked"], speech.Keys);
        Assert.Equal("长大\n了", speech.Line("story/1").Text);
        Assert.Equal(0.5f, speech.Line("story/1").Clip.Length, 0.001f);
        Assert.Throws<FileNotFoundException>(() => speech.Line("unbaked"));
    }

    [Theory]
    [InlineData("no tab")]
    [InlineData("../outside\t好")]
    [InlineData("twice\t好\ntwice\t坏")]
    public void ABadTableIsRefused(string table) =>
        Assert.Throws<InvalidDataException>(() => SpeechTable.Parse(Encoding.UTF8.GetBytes(table)));
}

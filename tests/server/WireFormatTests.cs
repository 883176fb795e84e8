/*
 * Pins down how JSON replies are read and written and how picture bundles are packed. Reading is
 * lenient about types and gaps but refuses text that is no proper record, while writing has one
 * exact form. The bundle tests damage good bytes and expect null instead of an exception.
 */
using System.Buffers.Binary;

namespace Lumora.Server.Tests;

public class WireFormatTests
{
    [Fact]
    public void A_loose_reply_is_read_with_empty_defaults()
    {
        var reply = ApiJson.Read<CourseConfig.CourseResponse>(
            """
            {"code":"200","message":null,"timestamp":1767225600000,"extra":{},"result":{"vrVideo":null,"courseList":[
            null,{"id":17,"courseTime":300.0,"whetherVr":1,"rewardCount":null,"courseEpisodesList":null}]}}
            """
        );

        // The text code, the numeric id, the 300.0 and the 1 for true are converted to the types
        // of their members. Null or absent members become empty, and the null entry of the list is
        // dropped.
        Assert.Equal((200, "", 1767225600000, ""), (reply.Code, reply.Message, reply.Timestamp, reply.Result.VrVideo));
        var course = Assert.Single(reply.Result.CourseList);
        Assert.Equal(("17", 300, true, ""), (course.Id, course.CourseTime, course.WhetherVr, course.Name));
        Assert.Empty(course.CourseEpisodesList);
        Assert.Empty(ApiJson.ReadResult<CourseConfig.ModuleResult>("""{"result":null}""").ModuleList);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"code":{}}""")]
    [InlineData("""{"code":1e99}""")]
    [InlineData("""{"code":1,"code":2}""")]
    [InlineData("""{"message":"\ud800"}""")]
    public void What_is_no_record_is_not_read(string text) => Assert.False(ApiJson.TryRead<Envelope>(text, out _));

    /// <summary>
    /// 12.3f has to come out as 12.3, not with the longer digits of a float widened to double, and
    /// the Chinese text stays unescaped.
    /// </summary>
    [Fact]
    public void Members_are_written_in_wire_order() =>
        Assert.Equal(
            """{"success":false,"message":"好","code":0,"result":{"moduleId":"","courseId":"","functionId":"","durationSeconds":12.3},"timestamp":0}""",
            ApiJson.Write(
                new Envelope<TrainingCalendarConfig.SaveTrainingRecordRequest>
                {
                    Message = "好",
                    Result = new() { DurationSeconds = 12.3f },
                }
            )
        );

    [Fact]
    public void A_bundle_keeps_its_order_and_a_cut_one_is_none()
    {
        var bundle = PictureBundle.Write([("b", [1]), ("a", [2, 3])]);

        Assert.Equal(
            [("b", 1), ("a", 2)],
            PictureBundle.Read(bundle)!.Select(picture => (picture.Name, picture.Png.Length))
        );
        Assert.Null(PictureBundle.Read(bundle[..^10]));
        Assert.Null(PictureBundle.Read(ClaimingSize(bundle, uint.MaxValue)));
        // The entries hold 1 and 2 bytes, so a claim of 4 is wrong although it is small and
        // plausible.
        Assert.Null(PictureBundle.Read(ClaimingSize(bundle, 4)));
    }

    /// <summary>The bundle with each entry's size in its directory set to this.</summary>
    private static byte[] ClaimingSize(byte[] bundle, uint size)
    {
        const int uncompressedSizeAt = 24;
        var changed = bundle.ToArray();
        // Looks for the signature of a ZIP directory header at every byte, since the positions
        // depend on the names and data before it. The change goes into a copy because the caller
        // uses its bundle again.
        for (var at = 0; at + 4 <= changed.Length; at++)
            if (BinaryPrimitives.ReadUInt32LittleEndian(changed.AsSpan(at)) == 0x02014b50)
                BinaryPrimitives.WriteUInt32LittleEndian(changed.AsSpan(at + uncompressedSizeAt), size);
        return changed;
    }
}

/*
 * Checks what an account may change about itself and what is left when it is cancelled, then the
 * lists that do not depend on the user. Most tests log in, send changes over the API and read the
 * result back through State, which asks the server for the profile and the grating instead of
 * looking into the database. Tests with two accounts change one and use the other as proof that
 * nothing spread. Only the cancelling tests look beneath the API, at the rows and at the raw
 * files.
 */
using Lumora.Content;
using static Lumora.Api.GratingSettingsConfig;
using static Lumora.Api.HomePageConfig;

namespace Lumora.Server.Tests;

/// <summary>The profile, the grating choice, and the lists that are the same for everyone.</summary>
public class PersonalTests
{
    private const string Gratings = ApiPaths.GratingList + ApiPaths.UserSuffix;

    [Fact]
    public async Task A_profile_and_a_grating_are_kept_for_their_own_account_only()
    {
        using var test = new TestServer();
        var (mine, theirs) = (await test.LogIn(), await test.LogIn(TestServer.OtherPhone));
        // The server's own lists supply the values to send, since a choice outside them is
        // refused. Entries 3 and 7 are not the defaults, so a change that was lost would show.
        var avatar = (await test.Result<UserHomeResult>(ApiPaths.UserHome, null, mine)).AvatarList[3];
        var grating = (await test.Result<GratingListResult>(Gratings, null, mine)).GratingList[7];

        // Name and avatar go in separate requests: the second, which carries no name, must leave
        // the first change alone.
        await test.Result<object>(ApiPaths.UpdateUserInfo, new { nickName = "豆'豆" }, mine);
        await test.Result<object>(ApiPaths.UpdateUserInfo, new { avatar }, mine);
        await test.Result<object>(ApiPaths.ManualSettings, new { gratingId = grating.Id, whetherManual = true }, mine);
        // After the restart the values can only come from what was stored, and both tokens must
        // still be good.
        test.Restart();

        Assert.Equal(("豆'豆", Avatars.Paths[3], true, grating.Name), await State(test, mine));
        Assert.Equal(("", Avatars.Paths[0], false, CourseRecords.DefaultGrating), await State(test, theirs));
        var modules = await test.Result<CourseConfig.ModuleResult>(
            ApiPaths.Module + ApiPaths.UserSuffix,
            new { functionType = "1" },
            mine
        );
        Assert.Equal(grating.Name, modules.GratingNames);

        // Switching manual choice off brings back the default grating without naming one, and
        // leaves name and avatar untouched.
        await test.Result<object>(ApiPaths.ManualSettings, new { whetherManual = false }, mine);
        Assert.Equal(("豆'豆", Avatars.Paths[3], false, CourseRecords.DefaultGrating), await State(test, mine));
    }

    /// <summary>
    /// Each body fails for a reason of its own: blank, thirteen characters, invisible or
    /// direction-changing characters, a phone number with or without a space. The one with an
    /// avatar from elsewhere has a good name, which must not be saved either, as the request is
    /// refused as a whole.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"   "}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"一二三四五六七八九十一二三"}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"\u200B\uFEFF\u200B"}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"abc\u202Etxt.exe"}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"\u2067好\u2069"}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"13800000002"}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"138 00000002"}""")]
    [InlineData(ApiPaths.UpdateUserInfo, """{"nickName":"好","avatar":"https://example.org/a.png"}""")]
    [InlineData(ApiPaths.Comment, """{"comment":" "}""")]
    [InlineData(ApiPaths.ManualSettings, """{"gratingId":"none","whetherManual":true}""")]
    public async Task A_bad_change_is_refused_and_a_guest_changes_nothing(string path, string body)
    {
        using var test = new TestServer();
        var token = await test.LogIn();
        var before = await State(test, token);

        // The exact code depends on the case, so a range is accepted; the state compared at the
        // end shows that nothing was changed.
        Assert.InRange((await test.Post(path, body, token)).Code, Refusal.BadRequest, Refusal.NotFound);
        // The same body without a token must fail for the missing login.
        Assert.Equal(Envelope.LoginExpired, (await test.Post(path, body)).Code);
        Assert.Equal(before, await State(test, token));
    }

    /// <summary>
    /// Two groups, told apart by the tip. The length tip answers names with characters that show
    /// nothing, a broken surrogate or a pile of accents on one letter. The phone tip answers eleven
    /// digits in disguise: circled, raised, bold or Chinese numerals, and letters such as l and O
    /// that look like digits.
    /// </summary>
    [Theory]
    [InlineData("\u3164\u3164", "昵称要有1到12个字")]
    [InlineData("\u115F\u1160", "昵称要有1到12个字")]
    [InlineData("\uFFA0", "昵称要有1到12个字")]
    [InlineData("\u2800\u2800\u2800", "昵称要有1到12个字")]
    [InlineData("A\u200Bl\u200Bi\u200Bc\u200Be", "昵称要有1到12个字")]
    [InlineData("Alice\u3164", "昵称要有1到12个字")]
    [InlineData("小\u2028明", "昵称要有1到12个字")]
    [InlineData("好\U000E0041\U000E0042", "昵称要有1到12个字")]
    [InlineData("①③⑧⓪⓪⓪⓪⓪⓪⓪②", "昵称不能像手机号，数字最多6个")]
    [InlineData("¹³⁸⁰⁰⁰⁰⁰⁰⁰²", "昵称不能像手机号，数字最多6个")]
    [InlineData("𝟏𝟑𝟖𝟎𝟎𝟎𝟎𝟎𝟎𝟎𝟐", "昵称不能像手机号，数字最多6个")]
    [InlineData("一三八〇〇〇〇〇〇〇二", "昵称不能像手机号，数字最多6个")]
    [InlineData("❶❸❼⓿⓿⓿⓿⓿⓿⓿❶", "昵称不能像手机号，数字最多6个")]
    [InlineData("➀➂➆🄋🄋🄋🄋🄋🄋🄋➀", "昵称不能像手机号，数字最多6个")]
    [InlineData("⓵⓷⓻⓵⓵⓵⓵⓵⓵⓵⓵", "昵称不能像手机号，数字最多6个")]
    [InlineData("l37OOOOOOOl", "昵称不能像手机号，数字最多6个")]
    [InlineData("1З7ОООООООl", "昵称不能像手机号，数字最多6个")]
    [InlineData("l37 OOOOOOOl", "昵称不能像手机号，数字最多6个")]
    [InlineData("\uD800好", "昵称要有1到12个字")]
    [InlineData("Z\u0301\u0302\u0303\u0304\u0305", "昵称要有1到12个字")]
    public async Task A_nickname_that_hides_or_passes_for_a_phone_is_refused_with_a_tip_that_says_why(
        string nickName,
        string tip
    )
    {
        using var test = new TestServer();
        var token = await test.LogIn();

        var reply = await test.Post(ApiPaths.UpdateUserInfo, new { nickName }, token);
        Assert.Equal((false, tip), (reply.Success, reply.Message));
        // A new account has an empty name, so an empty name here means that nothing was stored.
        Assert.Equal("", (await State(test, token)).NickName);
    }

    /// <summary>
    /// Full-width letters and digits become plain ones, and a letter followed by a separate accent
    /// becomes one character. What is read back may therefore differ from what was typed.
    /// </summary>
    [Theory]
    [InlineData("Ｌｉｌｙ１号", "Lily1号")]
    [InlineData("e\u0301a\u0300", "éà")]
    public async Task A_nickname_is_kept_in_its_compatibility_form(string typed, string kept)
    {
        using var test = new TestServer();
        var token = await test.LogIn();

        await test.Result<object>(ApiPaths.UpdateUserInfo, new { nickName = typed }, token);
        Assert.Equal(kept, (await State(test, token)).NickName);
    }

    /// <summary>
    /// Length goes by what a reader sees: seven pandas are 14 UTF-16 units but seven characters,
    /// and a family joined from three emoji counts as one, so two of them with ten more characters
    /// just reach twelve. The other names hold some digits or letters like them, but too few to
    /// pass for a phone.
    /// </summary>
    [Theory]
    [InlineData("🐼🐼🐼🐼🐼🐼🐼")]
    [InlineData("👨‍👩‍👧👨‍👩‍👧好好好好好好好好好好")]
    [InlineData("小明2015")]
    [InlineData("Lollipop")]
    [InlineData("Зоя Olsen")]
    [InlineData("Bob 123")]
    public async Task A_nickname_is_as_long_as_what_is_seen(string nickName)
    {
        using var test = new TestServer();
        var token = await test.LogIn();

        await test.Result<object>(ApiPaths.UpdateUserInfo, new { nickName }, token);
        Assert.Equal(nickName, (await State(test, token)).NickName);
    }

    [Fact]
    public async Task Cancelling_removes_the_account_with_its_rows_and_tokens_and_no_other()
    {
        using var test = new TestServer();
        var (mine, theirs) = (await test.LogIn(), await test.LogIn(TestServer.OtherPhone));
        await test.Result<object>(ApiPaths.Comment, new { comment = "我的" }, mine);
        await test.Result<object>(ApiPaths.Comment, new { comment = "别人的" }, theirs);

        await test.Result<object>(ApiPaths.UserWriteOff, null, mine);

        // The old token no longer opens anything, while the other account's token still does.
        Assert.Equal(Envelope.LoginExpired, (await test.Post(ApiPaths.UserHome, null, mine)).Code);
        Assert.Equal(Envelope.Ok, (await test.Post(ApiPaths.UserHome, null, theirs)).Code);
        // The query has no filter, so it shows at once that the cancelled account's comment is
        // gone and that the other one stayed.
        Assert.Equal(
            ["别人的"],
            test.Server.Database.Run(db => db.Query($"SELECT text FROM comments", row => row.Text("text")))
        );
    }

    [Fact]
    public async Task A_cancelled_account_leaves_nothing_readable_on_the_disk()
    {
        using var test = new TestServer();
        var token = await test.LogIn();
        // Each text is put where the server stores it, the last in two places: the devices and the
        // advice of an eye test.
        string[] secrets = [TestServer.Phone, "豆豆的小名", "我家住在幸福路", "灯光有点暗的房间"];
        await test.Result<object>(ApiPaths.UpdateUserInfo, new { nickName = secrets[1] }, token);
        await test.Result<object>(ApiPaths.Comment, new { comment = secrets[2] }, token);
        await test.Result<object>(ApiPaths.UserDevices, new { devices = secrets[3] }, token);
        await test.Result<object>(
            ApiPaths.SaveMyopiaFatigueTest,
            new
            {
                rightEye = 1,
                leftEye = 1,
                advice = secrets[3],
            },
            token
        );

        await test.Result<object>(ApiPaths.UserWriteOff, null, token);

        // Looks at the bytes, not the rows, because SQLite can leave deleted text in unused space.
        // The pattern also takes in the files it keeps beside the database, such as its journal.
        var disk = string.Concat(
            Directory
                .GetFiles(test.Server.Options.DataFolder, "server.db*")
                .Select(file =>
                {
                    // The server is still running and has these files open, so reading must allow
                    // others to write. The texts have to be gone without a restart.
                    using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    using var copy = new MemoryStream();
                    stream.CopyTo(copy);
                    return System.Text.Encoding.UTF8.GetString(copy.ToArray());
                })
        );
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, disk, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Every_file_that_a_list_names_is_served()
    {
        using var test = new TestServer();
        // The QR code's reply is read as a type of its own, with the address directly in its
        // result.
        List<string> urls =
        [
            ApiJson
                .Read<TeamConfig.OfficialAccountQrCodeData>(await test.PostRaw(ApiPaths.OfficialAccountQrCode))
                .Result,
        ];
        foreach (
            var videoCategory in new[] { TeamConfig.GratingVideos, TeamConfig.TrainingVideos, TeamConfig.HabitVideos }
        )
        {
            var videos = await test.Result<List<TeamConfig.TeamVideo>>(ApiPaths.TeamVideos, new { videoCategory });
            // Fails on an empty list as well as on a video of another category, so each category
            // must have something to check.
            Assert.Equal([videoCategory], videos.Select(video => video.VideoCategory).Distinct());
            urls.AddRange(videos.SelectMany(video => new[] { video.CoverUrl, video.VideoUrl }));
        }
        urls.AddRange((await test.Result<List<TeamConfig.GoodNews>>(ApiPaths.GoodNews)).Select(news => news.ImageUrl));
        var types = (await test.Result<AmblyopiaExpandConfig.CourseWebResult>(ApiPaths.CourseWeb)).ModuleList;
        urls.AddRange(
            types
                .SelectMany(type => type.CourseList)
                .SelectMany(course => new[] { course.CoverImage, course.ImagesHtml })
        );

        // What remains are addresses that the server's content does not list. Nothing is
        // downloaded; full addresses are compared.
        Assert.Empty(urls.Except(test.Server.Content.Paths.Select(path => test.Server.Addresses.Content + path)));
    }

    private static async Task<(string NickName, string Avatar, bool IsManual, string Grating)> State(
        TestServer test,
        string token
    )
    {
        var home = await test.Result<UserHomeResult>(ApiPaths.UserHome, null, token);
        var gratings = await test.Result<GratingListResult>(Gratings, null, token);
        // The content address is cut off the avatar, so that it can be compared with Avatars.Paths
        // whatever address the server has.
        return (
            home.NickName,
            home.Avatar[test.Server.Addresses.Content.Length..],
            gratings.WhetherManual,
            gratings.GratingName
        );
    }
}

using System.Text.Json.Nodes;
using Lumora.Games.LevelPacks.BlockEscape;
using Lumora.Games.LevelPacks.BlockPuzzle;
using Lumora.Games.LevelPacks.DotConnect;
using Lumora.Games.LevelPacks.Kits;

namespace Lumora.Core.Tests.Wire;

/// <summary>
/// JSON that travels inside a string of another record, or that is put together by hand, is pinned by its whole text:
/// a sample written by the code that writes it, compared with the text that the backend and stored files expect.
/// </summary>
public sealed class JsonTextsTests
{
    [Fact]
    public void The_click_log_goes_inside_its_post_with_its_members_in_pascal_case()
    {
        var log = new OnClickLogManager.Data([new("首页", "开始", "2026//30//12 08:00:00"), new("设置", "返回", "")]);

        var text = ApiJson.Write(log);
        var post = ApiJson.Write(new HomePageConfig.ClickLogRequest { ClickLogInfo = text });

        Assert.Equal(
            """{"ClickLog":[{"ChinaName":"首页","ButtonName":"开始","ClickTime":"2026//30//12 08:00:00"},{"ChinaName":"设置","ButtonName":"返回","ClickTime":""}]}""",
            text
        );
        Assert.Equal(
            """{"clickLogInfo":"{\"ClickLog\":[{\"ChinaName\":\"首页\",\"ButtonName\":\"开始\",\"ClickTime\":\"2026//30//12 08:00:00\"},{\"ChinaName\":\"设置\",\"ButtonName\":\"返回\",\"ClickTime\":\"\"}]}"}""",
            post
        );
    }

    /// <summary>A level's save in each level-pack game, as its code writes it; read and written again, it stays so.</summary>
    public static TheoryData<string, string> LevelSaves() =>
        new()
        {
            {
                "block escape",
                """{"timestamp":"1718","block_positions":[{"x":1,"y":2},{"x":3,"y":0}],"hint_used":true,"hint_index":2,"moves_made":1,"last_index":0,"undos":[{"i":0,"x":0,"y":2,"moves_made":0,"last_index":-1}]}"""
            },
            { "block puzzle", """{"timestamp":"1718","placed_cell_positions":"2,3,-1,-1","hints_placed":[1]}""" },
            { "dot connect", """{"placed_line_segments":[[0,0,0,1,1,1],[2,2]],"num_moves":3,"hints":[0]}""" },
        };

    [Theory]
    [MemberData(nameof(LevelSaves))]
    public void A_level_save_is_written_with_the_names_it_is_read_by(string game, string text)
    {
        var node = JsonNode.Parse(text)!;
        Dictionary<string, object> save = game switch
        {
            "block escape" => new BlockEscapeLevelSaveData(node).Save(),
            "block puzzle" => new BlockPuzzleLevelSaveData(node).Save(),
            _ => LevelSaveData.Load(node).Save(),
        };

        Assert.Equal(text, PackUtilities.ConvertToJsonString(save));
    }
}

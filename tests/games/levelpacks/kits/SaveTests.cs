/*
 * Checks what the save manager writes and reads back for currency and sound, and how sounds follow
 * their switch. OpenGame builds a scene with a purse of 10 coins, a save manager and two sounds.
 * Opening another scene ends the current one, which saves its state, so a round trip is two calls
 * to OpenGame. Purse and PurseFile go through the current Managers and change meaning with every
 * scene.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class SaveTests : FrameworkTest
{
    private static readonly FrameworkVariant[] Games =
    [
        FrameworkVariant.BlockPuzzle,
        FrameworkVariant.BlockEscape with
        {
            EnableEncryption = true,
        },
        FrameworkVariant.DotConnect,
    ];

    private PackCurrencyManager Purse => Managers.Currency;
    private string PurseFile => Managers.Saves.GetSaveFilePath(Purse.SaveId);

    [Fact]
    public void Each_game_gets_its_own_state_back()
    {
        foreach (var (index, game) in Games.Index())
        {
            OpenGame(game);
            Purse.Give($" coins;{index + 1} ");
            Managers.Sounds.SetSoundTypeOnOff(SoundType.Music, index == 0);
        }
        // The second round starts after each game has saved, so a shared file would show the last
        // game's values. The amounts are 10 + 1, 10 + 2 and 10 + 3, and only the first game has
        // its music on.
        foreach (var (index, game) in Games.Index())
        {
            OpenGame(game);
            Assert.Equal((11 + index, index == 0), (Purse.GetAmount("coins"), Managers.Sounds.IsMusicOn));
            // The amounts are readable in the file unless the variant encrypts it.
            Assert.Equal(
                !game.EnableEncryption,
                File.ReadAllText(PurseFile).Contains($$"""{"coins":{{11 + index}}}""")
            );
        }
    }

    [Theory]
    [InlineData("""{"amounts":{"coi""")]
    [InlineData("""{"amounts":{"coins":"many"}}""")]
    [InlineData("""{"amounts":{"gems":3}}""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_or_incomplete_file_gives_the_starting_amount(string text)
    {
        foreach (var game in Games)
        {
            OpenGame(game);
            // The path is taken now because the empty scene on the next line brings new, unfilled
            // Managers. That scene also ends the game, so its own save cannot overwrite the
            // damaged text.
            var path = PurseFile;
            Open(game, _ => { });
            File.WriteAllText(path, text);
            OpenGame(game);
            // Spending 10 and then failing to spend 1 shows that the purse held exactly 10.
            Assert.True(Purse.TrySpend("coins", 10));
            Assert.False(Purse.TrySpend("coins", 1));
        }
    }

    [Fact]
    public void Losing_the_focus_saves_and_one_failed_write_does_not_stop_the_rest()
    {
        OpenGame(FrameworkVariant.BlockPuzzle);
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(PurseFile);
        App.InputFeed.HasFocus = false;
        App.Step();
        Assert.Contains("An exception occured while saving currency_manager", Errors);
        Assert.True(Managers.Saves.HasSaveData("sound_manager"));
        Errors.Clear();
        // Dispose checks Errors after it has ended the app, so the path has to be free for any
        // save made on the way.
        Directory.Delete(PurseFile);
    }

    [Fact]
    public void A_deleted_save_is_not_written_again()
    {
        OpenGame(FrameworkVariant.BlockEscape);
        var saves = Managers.Saves;
        saves.Save();

        saves.DeleteSave(Purse);
        // Deleting also takes the purse off the list of things to save; otherwise this call would
        // bring its file back.
        saves.Save();
        Assert.Equal((false, true), (saves.HasSaveData(Purse.SaveId), saves.HasSaveData("sound_manager")));
    }

    [Fact]
    public void A_second_registration_is_refused_with_a_warning()
    {
        var warnings = new List<string>();
        // Listening starts before the scene opens, so a warning from the regular registration
        // would be counted too.
        Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        OpenGame(FrameworkVariant.BlockPuzzle);
        Managers.Saves.Register(Purse);
        Assert.Equal(["[SaveManager] The ISaveable currency_manager has already been registed"], warnings);
    }

    /// <summary>
    /// The carriage return and the quotes get a backslash, while the Chinese character stays as it
    /// is.
    /// </summary>
    [Fact]
    public void Texts_are_escaped() =>
        Assert.Equal(
            """{"id":"7\r\"关\"","list":[1.5,true]}""",
            PackUtilities.ConvertToJsonString(
                new Dictionary<string, object> { ["id"] = "7\r\"关\"", ["list"] = new object[] { 1.5f, true } }
            )
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loops_follow_their_switch_and_effects_clean_up(bool startsLoops)
    {
        OpenGame(FrameworkVariant.BlockPuzzle with { StartsLoopsWithScene = startsLoops });
        var sounds = Managers.Sounds;
        Assert.Equal(startsLoops ? 1 : 0, sounds.Node.Children.Count);
        sounds.SetSoundTypeOnOff(SoundType.Music, false);
        // Music is off, so this adds no sound. Only the delayed tick is left, whose node exists
        // before it is heard.
        sounds.Play("tune");
        sounds.Play("tick", playDelay: 0.5f);
        App.StepSeconds(0.4f);
        var tick = Assert.Single(sounds.Node.Children);
        Assert.Equal(("sound_tick", 1f), (tick.Name, tick.Require<SoundSource>().Volume));
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        // Switching on twice must not start a second loop. Three seconds later the tick has
        // removed its node and only the tune remains.
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        App.StepSeconds(3);
        Assert.Equal("sound_tune", Assert.Single(sounds.Node.Children).Name);
    }

    // One saveable ends before the save manager and one after it.
    private void OpenGame(FrameworkVariant variant) =>
        Open(
            variant,
            scene =>
            {
                // The purse gets the whole Managers object because Managers.Saves is only set on
                // the next line.
                Managers.Currency = scene.Add(new PackCurrencyManager(Managers, new CurrencyInfo("coins", 10, new())));
                Managers.Saves = scene.Add(new PackSaveManager());
                Managers.Sounds = scene.Add(
                    new PackSoundManager(
                        Managers,
                        new SoundInfo("tick", Sfx.Tick),
                        new SoundInfo("tune", Sfx.Ding, SoundType.Music) { PlayAndLoopOnStart = true }
                    )
                );
            }
        );
}

/*
 * Checks DataManager's row lookups, language texts, outcome code messages and server clock. Most
 * tests put a small row into Tables with Replace and read it back through the public methods, so
 * the expected text depends on that row and not on shipped content. The language and the tables
 * are shared through DataManager.Instance, which is why tests set Lang themselves where it
 * matters.
 */
using Game.Mokko;
using Google.Protobuf.WellKnownTypes;
using Message;
using UI.Setting;

namespace Mokko.Tests;

public class DataManagerTests : EngineTest
{
    private static DataManager Data => DataManager.Instance;

    [Theory]
    [InlineData(LanguageEnum.English, "Cancel")]
    [InlineData(LanguageEnum.ChineseSimplified, "取消")]
    [InlineData(LanguageEnum.ChineseTraditional, "取消")]
    [InlineData(LanguageEnum.Japanese, "キャンセル")]
    public void TheBuiltInPackageGivesTextsInEachLanguage(LanguageEnum language, string cancel)
    {
        Data.Lang = language;
        Assert.Equal(cancel, Data.getLanguageJson(Texts.Cancel));

        // Each column holds the number of its language in LanguageEnum, so a lookup that reads the
        // wrong column gives the wrong digit.
        Data.Tables.Replace(new LanguageJson { id = 1, en = "0", cn = "1", tw = "2", jp = "3" });
        Assert.Equal($"{(int)language}", Data.getLanguageJson(1));
    }

    [Fact]
    public void EveryOutcomeCodeHasAText() => Assert.All(
        System.Enum.GetValues<Response.Types.Code>(),
        code => Assert.NotEmpty(Data.GetCodeMessageText($"{(int)code}")));

    [Theory]
    [InlineData(77)]
    [InlineData(1004)]
    [InlineData(42)]
    public void ACodeWithoutATextOfItsOwnShowsTheGeneralOneWithItsNumber(int code)
    {
        Data.Lang = LanguageEnum.English;
        // 42 has a row, but one that names no text.
        Data.Tables.Replace(new CodemessageJson { id = 42, language = -1 });

        Assert.Equal($"The server did not accept this (code {code}). Please try again later.", Data.GetCodeMessageText(code));
    }

    [Fact]
    public void OnlyAMissingRowOtherThanZeroIsWarnedOf()
    {
        // Id 0 and text id -1 count as "nothing asked for" and stay quiet, though a table that
        // does have a row 0 returns it. The log is compared as a whole, so one extra warning fails
        // the test.
        Assert.Null(Data.getJson<ItemJson>(0));
        Assert.Null(Data.getJson<ItemJson>(9907));
        Assert.NotNull(Data.getJson<AiConfigJson>(0));
        Assert.Equal("", Data.getLanguageJson(-1));
        Assert.Null(Data.GetLanguageTextOnly(-1));

        Assert.Equal(["Can not find config from ItemJson with key 9907"], Host.LogLines);
    }

    [Fact]
    public void CallersKeepTheirRowsAndCopiesAcrossAReload()
    {
        var held = Data.Config(Tuning.Friends);
        // Rows are handed out as they are, but the dictionary is a copy: clearing it does not hide
        // the row from the next lookup. LoadJson then builds new rows, so the held one keeps -1
        // while a fresh lookup has the configured value.
        held.value3 = -1;
        Data.getJsonDict<ConfigJson>().Clear();
        Assert.Same(held, Data.getJson<ConfigJson>(Tuning.Friends));

        Data.LoadJson();

        Assert.Equal(-1, held.value3);
        Assert.True(Data.Config(Tuning.Friends).value3 > 0);
    }

    /// <summary>
    /// With the arguments 3 and 1.5, {0,2} pads to " 3", {{0}} becomes the literal {0} and {{{0}}}
    /// becomes {3}. An index without an argument, an unknown name and a format the number rejects
    /// stay as written.
    /// </summary>
    [Theory]
    [InlineData("{0}/{1}", "3/1.5")]
    [InlineData("{1:F2} {0,2} {{0}} {{{0}}}", "1.50  3 {0} {3}")]
    [InlineData("{0} {2} {Wexoname} {other} { {0:Q}", "3 {2} {Wexoname} {other} { {0:Q}")]
    [InlineData("[{username}] {date}", "[] 2026/06/01")]
    public void PlaceholdersAreFilledOrLeftAsTheyStand(string text, string expected)
    {
        Data.Tables.Replace(new LanguageJson { id = 1, en = text });

        Assert.Equal(expected, Data.GetLanguageTextByID(1, 3, 1.5f));
        // Filling {username} must not create the game object as a side effect; without a player
        // the name is blank.
        Assert.False(GameMokko.Exists);
    }

    // A count picks its word: one for exactly one, of any number type, the other for the rest.
    [Theory]
    [InlineData(1, "1 day")]
    [InlineData(0, "0 days")]
    [InlineData(2L, "2 days")]
    [InlineData(1u, "1 day")]
    [InlineData(1.5f, "1.5 days")]
    [InlineData("1", "1 days")]
    public void ACountChoosesItsWord(object count, string expected)
    {
        // The string "1" takes the plural, because only number types are compared with one.
        Data.Tables.Replace(new LanguageJson { id = 1, en = "{0} {0:day|days}" });

        Assert.Equal(expected, Data.GetLanguageTextByID(1, count));
        // One argument is passed, so index 1 has no value and the whole placeholder stays.
        Assert.Equal("{1:day|days}", TextFormat.Format("{1:day|days}", 1));
    }

    [Fact]
    public void NamesAndArgumentsGoInLiterally()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        player.NickName = "{0}}";
        player.PlayingMokkos.Add(7);
        player.MokkosInfoDic[7] = new MokkoInfo { Nickname = "{username}" };
        Data.Tables.Replace(new LanguageJson { id = 1, en = "{username} {Wexoname} {0} {{" });

        // Inserted text is not scanned again: the nickname's {0} and the argument {date} come out
        // unchanged. The doubled brace shrinks to one only when arguments are given, as the next
        // call shows.
        Assert.Equal("{0}} {username} {date} {", Data.GetLanguageTextByID(1, "{date}"));
        Assert.Equal("{0}} {username} {0} {{", Data.GetLanguageTextByID(1));
    }

    [Fact]
    public void AComponentGetsTheLanguagesFontOnlyWithAText()
    {
        var label = new Node("Label").Add<Text>();
        Data.Lang = LanguageEnum.Japanese;

        // A missing text leaves the label's font alone; only a text that was found sets it.
        Assert.Equal("", Data.getLanguageJson(-1, label));
        Assert.Null(label.Font);
        Assert.Equal("キャンセル", Data.GetLanguageTextByID(Texts.Cancel, label));
        Assert.Equal("ja", label.Font?.Language);
    }

    [Theory]
    [InlineData("<b>Hi</b> you", "red", false, "<color=red>Hi you</color>")]
    [InlineData("<b>Hi</b> you", "red", true, "<color=red><b>Hi</b> you</color>")]
    [InlineData("a > b < c", "", false, "a > b ")]
    public void AColourReplacesTheMarkupUnlessThatIsKept(string text, string colour, bool keepMarkup, string expected)
    {
        // In the last case the lone > is kept, but everything from the unclosed < on is dropped,
        // and an empty colour adds no colour tag.
        Data.Tables.Replace(new LanguageJson { id = 1, en = text });

        Assert.Equal(expected, Data.GetLanguageTextByIDWithColorSet(1, colour, keepMarkup));
    }

    [Fact]
    public void TheServerClockRunsOnFromTheLogin()
    {
        // The login time is 1.5 s, read as the whole second 1. The null that follows is ignored,
        // and one day later the clock stands at 86,400 + 1.5, read as 86,401.
        Data.InitServerTime(new Timestamp { Seconds = 1, Nanos = 500_000_000 });
        Data.InitServerTime(null);
        Assert.Equal(1, Data.CurTimeStamp);

        Host.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(86_401, Data.CurTimeStamp);
        Assert.Equal(DateTimeKind.Utc, Data.ServerTime.Kind);
        Assert.Equal("1970/01/02", Data.ParseSpecialLanguageJson("{date}"));
    }
}

/*
 * Checks the small profile files: "i" with the id and name as two lines of text, and "r" with the
 * ranking results, along with rank titles and the choice of a ranking battle. Each case starts on
 * a new device and calls Init before using what is stored.
 */
using System.Text;
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;

namespace Velmo.Game.Tests;

public class ProfileTests
{
    [Theory]
    [InlineData("\uFEFFx.1.2.3.4\n葵\nmore", "", "1-2-3-4", "葵")]
    [InlineData("x.1.2", "x.1.2.3.4\nAki", "1-2-3-4", "Aki")]
    [InlineData("x.1.2.3\n", "x.1.2.3.4\nAki", "", "")]
    [InlineData("x.1.2.3.4", "", "", "")]
    public void TheFirstFileWithBothLinesIsRead(string main, string twin, string id, string name) => OnNewDevice(() =>
    {
        Put("i", Encoding.UTF8.GetBytes(main), Encoding.UTF8.GetBytes(twin));
        PlayFabManager.Init();
        Assert.Equal((id, name), (PlayFabManager.GetCustomIdForDisp(), PlayFabManager.GetUserName()));
    });

    [Fact]
    public void OnlyAChangeOfNameIsWrittenEvenBackToTheFirstName() => OnNewDevice(() =>
    {
        PlayFabManager.Init();
        PlayFabManager.CheckAndSave();
        Assert.Null(DataFolder.Read("i.bytes"));
        Rename("A\r\nki");
        PlayFabManager.Init();
        Rename("Mio");
        // The return to Aki must be written as well; comparing with an older name than the last
        // one saved would leave Mio in the file.
        Rename("Aki");
        AssertFiles("i", [.. "\nAki"u8]);

        static void Rename(string name)
        {
            PlayFabManager.SetUserName(name);
            PlayFabManager.CheckAndSave();
        }
    });

    [Fact]
    public void TheBestScoreBelongsToOneRankingBattle() => OnNewDevice(() =>
    {
        Put("r", Checked(1, 4, 12, 2, 10.0, 3000.0));
        RankingManager.Init();
        // Battle 5 replaces battle 4, so the old best of 3000 must go, or it would beat 1200. The
        // later 800 becomes the last score and 1200 stays the best.
        RankingManager.SetBattleResult(5, 1200);
        RankingManager.SetBattleResult(5, 800);
        AssertFiles("r", Checked(1, 5, 12, 2, 800.0, 1200.0));
    });

    [Fact]
    public void OnlyTheFirstThirtyRanksHaveATitle() => OnNewDevice(() =>
    {
        RankingManager.Init();
        var (ss, s) = (TextManager.Get(TextIndex.INDEX_RANK_SS), TextManager.Get(TextIndex.INDEX_RANK_S));
        string a = TextManager.Get(TextIndex.INDEX_RANK_A);
        // Both edges of each band are tried: 1 to 3, 4 to 10 and 11 to 30. No rank, 0 and 31 have
        // no title.
        int?[] ranks = [null, 0, 1, 3, 4, 10, 11, 30, 31];
        Assert.Equal(["", "", ss, ss, s, s, a, a, ""], ranks.Select(RankingManager.GetRankName));
    });

    [Fact]
    public void TheNewestRunningRankingBattleIsOffered() => OnNewDevice(() =>
    {
        Assert.Null(RankingManager.GetRankingBattleData());
        PlayFabManager.titleData = new Dictionary<string, string>
        {
            ["rbDatas"] = """
                { "rankingBattleDatas": [
                    { "rankingBattleId": 1, "enemyLv": 10, "startTime": "2020-01-01", "endTime": "2999-01-01" },
                    { "rankingBattleId": 2, "enemyLv": 20, "startTime": "soon", "endTime": "2999-01-01" },
                    { "rankingBattleId": 2, "enemyLv": 30, "startTime": "2020-01-01", "endTime": "2999-01-01" },
                    { "rankingBattleId": 3, "enemyLv": 40, "startTime": "2020-01-01", "endTime": "never" } ] }
                """,
        };
        RankingManager.InitRankingBattleDatas();
        // The highest id wins, and the first entry wins among equals. An unreadable start counts
        // as begun, so level 20 is offered before 30, while an unreadable end rules battle 3 out.
        Assert.Equal(20, RankingManager.GetRankingBattleData()?.enemyLv);
    });
}

namespace Cinderclimb.Tests;

public class SocialPlatformTests
{
    /// <summary>
    /// The timestamp is 86,400,000 milliseconds, exactly one day, so the date read from it must be
    /// 2 January 1970.
    /// </summary>
    const string Own = """{"score":900,"timestampMillis":86400000,"displayScore":"900 m","playerId":"me","rank":12}""";
    const string Best = """[{"score":5000,"rank":1},{"score":4000,"rank":2}]""";

    readonly JavaSide java;
    readonly List<bool> answers = [];

    public SocialPlatformTests()
    {
        Simulator.Start();
        java = new JavaSide();
    }

    [Fact]
    public void ATopBoardLoadsItsRowsAndThenThePlayersOwn()
    {
        var board = Load(KwLeaderboardType.Top, Best);
        // Load has delivered only the rows, so a Top board is still waiting for the player's own
        // score and has not called back.
        Assert.True(board.loading);
        Assert.Empty(answers);

        java.Answer(KwSocialGPGS.METHOD_LOAD_SCORES, 0, Own);
        Assert.Equal([true], answers);
        Assert.Equal([5000, 4000], board.scores!.Select(score => score.value));
        var own = board.localUserScore!;
        Assert.Equal(("climb", 900, new DateTime(1970, 1, 2), "900 m", "me", 12, false),
            (own.leaderboardID, own.value, own.date, own.formattedValue, own.userID, own.rank, board.loading));
    }

    /// <summary>
    /// Only a single score object fills the player's own board. Empty text and an array give no
    /// rows, and so does broken JSON on a Centered board.
    /// </summary>
    [Theory]
    [InlineData(KwLeaderboardType.CurrentPlayer, Own, 1)]
    [InlineData(KwLeaderboardType.CurrentPlayer, "", null)]
    [InlineData(KwLeaderboardType.CurrentPlayer, Best, null)]
    [InlineData(KwLeaderboardType.Centered, "[{", null)]
    public void OneAnswerEndsTheLoadOfThePlayersOwnBoardOrOfAnUnreadableOne(KwLeaderboardType type, string json, int? rows)
    {
        var board = Load(type, json);
        // Success is expected exactly when rows are. Single also fails if the callback ran twice
        // or not at all.
        Assert.Equal((rows != null, rows, false), (answers.Single(), board.scores?.Length, board.loading));
    }

    /// <summary>
    /// Type 1 counts steps: 3 of 4 gives 75, and a total of 0 gives 0 instead of a division fault.
    /// Type 0 ignores steps and goes by state, where 0 means done and gives 100. State 2 means
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("""{"type":1,"state":1,"currentSteps":3,"totalSteps":4}""", 75, false, false)]
    [InlineData("""{"type":1,"state":2,"currentSteps":3,"totalSteps":0}""", 0, false, true)]
    [InlineData("""{"type":0,"state":1,"currentSteps":3,"totalSteps":4}""", 0, false, false)]
    [InlineData("""{"type":0,"state":0}""", 100, true, false)]
    public void AnAchievementsProgressFollowsItsTypeAndState(string json, double percent, bool completed, bool hidden)
    {
        KwAchievementGPGS[]? read = null;
        KwSocialGPGS.HandlerJSONAchievements(list => read = list).Invoke("OnCallback", $"[{json}]");
        var achievement = Assert.Single(read!);
        Assert.Equal((percent, completed, hidden), (achievement.percentCompleted, achievement.completed, achievement.hidden));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[null]")]
    public void AchievementsThatCannotBeReadAnswerNone(string json)
    {
        KwSocialGPGS.HandlerJSONAchievements(list => answers.Add(list != null)).Invoke("OnCallback", json);
        Assert.Equal([false], answers);
    }

    KwLeaderboardGPGS Load(KwLeaderboardType type, string json)
    {
        // Comes first because LoadScores below is called on the active platform.
        KwSocialGPGS.Activate();
        KwSocialGPGS.Instance.LeaderboardConfig = new(type, TimeScope.Week, 25);
        var board = KwSocialGPGS.Instance.CreateLeaderboard();
        board.id = "climb";
        ISocialPlatform.Active!.LoadScores(board, answers.Add);
        java.Answer(KwSocialGPGS.METHOD_LOAD_SCORES, 0, json);
        return board;
    }
}

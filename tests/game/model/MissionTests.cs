/*
 * Checks how missions gain progress, are claimed, replaced, repaired and turned into achievements.
 * A saved mission is written as type:step:progress, with three of them in progress at a time. Runs
 * feed progress in by type, a claim records the finished step and draws another type for the same
 * slot, and a list of completed steps decides which step of a type may come next.
 */
using static Cinderclimb.MissionType;

namespace Cinderclimb.Tests;

public class MissionTests : ModelTest
{
    static string Slots => string.Join(' ', Model.MissionsInProgress());

    /// <summary>
    /// CompleteStage wants the exact stage: 3 leaves 0, while 2 completes it. GainPoints keeps a
    /// run only if it reaches the target alone, so 150 leaves 0, and a later 900 does not replace
    /// the 250 that completed it. CollectDots adds runs up: 300 + 199 = 499 is still short.
    /// </summary>
    [Theory]
    [InlineData(CompleteStage, new[] { 1 }, 0, false)]
    [InlineData(CompleteStage, new[] { 3, 1, 1 }, 0, false)]
    [InlineData(CompleteStage, new[] { 1, 2, 3 }, 2, true)]
    [InlineData(GainPoints, new[] { 150, 150 }, 0, false)]
    [InlineData(GainPoints, new[] { 150, 250, 900 }, 250, true)]
    [InlineData(CollectDots, new[] { 300, 199 }, 499, false)]
    [InlineData(CollectDots, new[] { 300, 300, 300 }, 900, true)]
    public void EachTypeCountsRunsInItsOwnWay(MissionType type, int[] runs, int progress, bool complete)
    {
        Start(new SavedGame { Missions = "0:0:0 6:0:0 2:0:0" });
        foreach (int value in runs)
        {
            Model.ResetOneRunMissionsProgress();
            Model.IncrementMissionProgress(type, value);
        }

        var mission = Model.ActiveMissionsInfo().Single(mission => mission.type == (int)type);
        // No mission is claimed here, so completedMissionsCount already includes one that is
        // finished but unclaimed.
        Assert.Equal((progress, 25, complete ? 1 : 0), (mission.valueCurrent, mission.reward, Model.completedMissionsCount));
    }

    [Fact]
    public void AClaimIsRecordedOnceAndAnnouncedAndSoIsAChestThatCounts()
    {
        Start(new SavedGame { Missions = "0:0:0 1:0:1 2:0:7", Entries = { [PrefKeys.CompletedMissions] = "7:0:3" } });
        var raised = new List<int>();
        DataManager.OnMissionComplete += raised.Add;

        Model.IncrementMissionProgress(PlayRoulette, 1);
        Model.CompleteMissionWithIndex(1);
        // The new type may be neither the claimed one, nor one in the other slots, nor type 7,
        // whose step 0 is already recorded.
        Assert.Matches("^0:0:0 [3-6]:0:0 2:0:7$", Slots);

        // Writing the slots directly puts type 7 one play short of 3. That play raises -1 and the
        // claim raises its slot, 2, but 7:0:3 is not recorded twice.
        Prefs.SetString(PrefKeys.MissionsInProgress, "0:0:0 1:0:0 7:0:2");
        Model.IncrementMissionProgress(PlayRoulette, 1);
        Model.CompleteMissionWithIndex(2);
        Assert.Equal([1, -1, 2], raised);
        Assert.Equal("7:0:3 1:0:1", Prefs.GetString(PrefKeys.CompletedMissions));
    }

    [Fact]
    public void ClaimingOnAndOnWorksThroughEveryStepAndThenRepeatsTheLast()
    {
        Start();
        for (int claim = 0; claim < 200; claim++)
        {
            var before = Model.ActiveMissionsInfo();
            Model.CompleteMissionWithIndex(claim % 3);
            var drawn = Model.ActiveMissionsInfo()[claim % 3];

            // The list was read before the claim, so it includes the claimed type, which must not
            // come straight back.
            Assert.DoesNotContain(drawn.type, before.Select(mission => mission.type));
            Assert.True(drawn is { valueCurrent: 0, valueTarget: > 0, reward: > 0 });
            if (drawn.index > 0) Assert.Contains((drawn with { index = drawn.index - 1 }).Key, Model.CompletedMissions());
        }
        // 200 claims outnumber the 53 steps, so the later ones repeat last steps and must not
        // lengthen the list.
        Assert.Equal(53, Model.CompletedMissions().Count);
        Assert.Subset(new HashSet<string> { "1:6:0", "2:6:0", "3:5:0", "5:4:0", "6:6:0", "7:6:0" }, Slots.Split(' ').ToHashSet());
    }

    /// <summary>
    /// All three allowed types already occupy slots, so the claimed mission keeps its step 2 and
    /// only its progress falls from 10 to 0.
    /// </summary>
    [Theory]
    [InlineData("1 2")]
    [InlineData("")]
    [InlineData("12")]
    public void WithNothingLeftToDrawTheSameMissionStartsAgain(string repeatable)
    {
        Start(new Setup
        {
            Saved = new() { Missions = "0:0:0 1:2:10 2:0:0" },
            Tuning = { [RSettings.MissionsTypesCount] = 3, [RSettings.MissionsToRepeat] = repeatable },
        });
        Model.CompleteMissionWithIndex(1);
        Assert.Equal("0:0:0 1:2:0 2:0:0", Slots);
    }

    /// <summary>
    /// A missing entry or part, letters, or entries like 9:0:0 and 2:-1:0 replace the whole list
    /// with the starting one. A step past the end of its type is mended alone: 5:5:9 becomes 5:0:0
    /// and its neighbours keep their progress.
    /// </summary>
    [Theory]
    [InlineData("", "0:0:0 1:0:0 2:0:0")]
    [InlineData("3:1:4 1:0:0", "0:0:0 1:0:0 2:0:0")]
    [InlineData("3:1:4 1:0 2:0:0", "0:0:0 1:0:0 2:0:0")]
    [InlineData("3:1:4 x:y:z 2:0:0", "0:0:0 1:0:0 2:0:0")]
    [InlineData("3:1:4 9:0:0 2:-1:0", "0:0:0 1:0:0 2:0:0")]
    [InlineData("3:1:4 5:5:9 2:6:70", "3:1:4 5:0:0 2:6:70")]
    public void ADamagedListIsMended(string saved, string mended)
    {
        Start(new SavedGame { Missions = saved });
        Assert.Equal(3, Model.ActiveMissionsInfo().Length);
        Assert.Equal(mended, Prefs.GetString(PrefKeys.MissionsInProgress));
    }

    /// <summary>
    /// A larger value is not always the feat: 45 counts for CompleteStageNoRevive, but 46 does not.
    /// </summary>
    [Theory]
    [InlineData(CompleteStage, 48, 49)]
    [InlineData(CompleteStageNoRevive, 46, 45)]
    [InlineData(GainPoints, 6999, 7000)]
    [InlineData(PlayRoulette, 0, 1)]
    public void OnlyAFeatCountsAsAnAchievement(MissionType type, int ordinary, int feat)
    {
        Start();
        string key = $"GLDP_ACHIEVEMENT_{(int)type + 1}";
        Model.IncrementMissionProgress(type, ordinary);
        Assert.False(Prefs.HasKey(key));
        Model.IncrementMissionProgress(type, feat);
        Assert.True(Prefs.HasKey(key));
    }
}

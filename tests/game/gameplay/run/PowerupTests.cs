/*
 * Checks what the powerups do while they run and how the climb chooses the next one to offer. The
 * effects are tested in tiny drawn mazes, where With switches a powerup on and waits set just
 * before and after its end show how long it lasts. The offers are tested in the endless climb,
 * with cooldowns and weights tuned so that the outcome is certain, and read from the controller's
 * addPowerup.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class PowerupTests
{
    [Fact]
    public void CoinAddictTurnsAsManyDotsAsItMayButNoneBelowIt()
    {
        var run = Play("##########",
                       "#........#",
                       "#@G ....##",
                       "###....###",
                       "##########");
        run.Swipe(Right).Until(() => run.CellsOf(Tags.coin).Count > 0);
        // Of the 16 dots 10 become coins: the four in the player's row and six of the eight above.
        // The four below stay dots, although the limit would have been reached with them too.
        Assert.Equal(10, run.CellsOf(Tags.coin).Count);
        Assert.Equal([1, 1, 1, 1, 3, 3], run.CellsOf(Tags.dot).Select(cell => cell.Y).Order());
        // The dash passes the four coins in its row, and they count two each.
        Assert.Equal(8, run.UntilResting().Model.coinsCount);
    }

    [Fact]
    public void ABoosterRaisesTheMultiplierAndASecondStartsItsTimeAgain()
    {
        var run = Play(new Setup { Saved = new() { AllScore = 4000 } }, "###", "#@#", "###");
        // 8.9 seconds after the first booster the multiplier is still raised, and 0.2 later it is
        // back to 3. The second one therefore restarts the time and does not add to it, which
        // would have lasted to about 10.
        Assert.Equal(8, run.With(Powerup.ScoreBooster).Wait(4).With(Powerup.ScoreBooster).Wait(4.9).Controller.scoreMultiplier);
        Assert.Equal(3, run.Wait(0.2).Controller.scoreMultiplier);
        Assert.NotNull(Heard.Last("powerups/end"));
    }

    [Theory]
    [InlineData(12, 2)]
    [InlineData(65, 0)]
    public void FreezeTurnsAStagesColoursAndGivesThemBack(int stage, int pair)
    {
        byte[] cell = Bake.Maze.Drawn("###", "#@#", "###").AsStage();
        // Stages are numbered from zero, so 66 copies are needed for stage 65 to exist.
        byte[] stages = [.. Enumerable.Repeat(cell, 66).SelectMany(bytes => bytes)];
        var run = Stage(stage, new Setup { Prepare = () => Assets.Overrides["Maps/stages.bytes"] = stages });
        Assert.Equal(Accent.Freeze, run.With(Powerup.Freeze).Wait(0.6).Controller.wallColor);
        Assert.Equal(ColorPairs.All[pair].Main, run.Wait(4.5).Controller.activeColor);
        Assert.Equal(Color.Black, run.Wait(1).Controller.imageGameBg.Color);
    }

    [Fact]
    public void ShootersKeepTheirBeatOnlyWhileTheLavaRisesUnfrozenAndRotorsAlways()
    {
        var run = Play("####", "#@ #", "####");
        int cannons = 0, fishes = 0, rotors = 0;
        GameController.DoCannonsShot += () => cannons++;
        GameController.DoFishesShot += () => fishes++;
        GameController.DoRotorRotation += () => rotors++;

        run.Wait(4.2);
        // Before the first move the lava stands still, so nothing shoots, but the rotors have
        // already turned twice in 4.2 seconds.
        Assert.Equal((0, 0, 2), (cannons, fishes, rotors));
        run.Swipe(Right).Wait(8.4);
        Assert.Equal((7, 3, 6), (cannons, fishes, rotors));
        run.With(Powerup.Freeze).Wait(4.2);
        // Frozen lava stops both shooters at their old counts, while the rotors add two more
        // turns.
        Assert.Equal((7, 3, 8), (cannons, fishes, rotors));
    }

    [Theory]
    [InlineData(Powerup.ScoreBooster, 1, Powerup.Magnet)]
    [InlineData(Powerup.Magnet, 1, Powerup.Magnet)]
    [InlineData(Powerup.Freeze, 1, Powerup.Magnet)]
    [InlineData(Powerup.ScoreBooster, 0, Powerup.Undefined)]
    public void TheClimbOffersAPickupByItsWeightsButNotWhileOneRuns(Powerup running, int magnetWeight, Powerup offered)
    {
        var run = TestClimb.Start(new Setup
        {
            Tuning =
            {
                [RSettings.PowerupCooldown] = 1, [RSettings.PowerupCooldownVar] = 0, [RSettings.LavaSpeedMax] = 0,
                [RSettings.PowerupAddictChance] = 0, [RSettings.PowerupFreezeChance] = 0,
                [RSettings.PowerupScoreChance] = 0, [RSettings.PowerupMagnetChance] = magnetWeight,
                [RSettings.FreezeDuration] = "5", [RSettings.MagnetDuration] = "5", [RSettings.ScoreBoosterDuration] = "5",
            },
        });
        // The cooldown of 1 would have run out long ago, so it can't be counting while a powerup
        // runs. It starts when the 5 seconds are over, and 1.1 more bring the offer.
        Assert.Equal(Powerup.Undefined, run.With(running).Dash(Right).Wait(5).Controller.addPowerup);
        Assert.Equal(offered, run.Wait(1.1).Controller.addPowerup);
    }

    /// <summary>
    /// Every weight is 2, and a raised one 3. The draw falls where only the raised kind lies, or only the kind beside it
    /// lies if the weight stayed as it was. The countdown of 4 s is halved.
    /// </summary>
    [Theory]
    [InlineData(MaskFeatureType.MoreAddicts, 0.29f, Powerup.CoinAddict)]
    [InlineData(MaskFeatureType.MoreFreezes, 0.52f, Powerup.Freeze)]
    [InlineData(MaskFeatureType.MoreMagnets, 0.47f, Powerup.Magnet)]
    [InlineData(MaskFeatureType.MoreBoosters, 0.7f, Powerup.ScoreBooster)]
    public void AMaskRaisesTheWeightOfItsKindOfPickupAndBringsEveryPickupSooner(
        MaskFeatureType feature, float luck, Powerup offered)
    {
        // The kinds lie in the order addicts, freezes, magnets, boosters. With magnets raised to 3
        // of 9 they begin at 4/9, or 0.44, and unraised at 4/8, or 0.5, so a draw of 0.47 finds a
        // magnet only if the mask counts.
        var run = TestClimb.Start(new Setup
        {
            Luck = luck,
            Tuning =
            {
                [RSettings.MaskFeatures + "0"] = $"{(int)feature}:50",
                [RSettings.PowerupCooldown] = 4, [RSettings.PowerupCooldownVar] = 0, [RSettings.LavaSpeedMax] = 0,
                [RSettings.PowerupAddictChance] = 2, [RSettings.PowerupFreezeChance] = 2,
                [RSettings.PowerupMagnetChance] = 2, [RSettings.PowerupScoreChance] = 2,
            },
        });
        // The mask cuts the 4 seconds to 2, so 2.2 are enough only with it.
        Assert.Equal(offered, run.Dash(Right).Wait(2.2).Controller.addPowerup);
    }

    [Fact]
    public void AMasksFeaturesMultiply()
    {
        // Two entries of the same feature give 1.2 times 1.5, or 1.8. Adding the percentages would
        // give 1.7.
        var run = TestClimb.Start(new Setup { Tuning = { [RSettings.MaskFeatures + "0"] = "1:20 1:50" } });
        Assert.Equal(0.05f * 1.8f, run.Controller.coinChance, 5);
        Assert.Equal(0.3f * 1.8f, run.Controller.bonusCoinChance, 5);
    }
}

/*
 * Spins the wheel many times at different frame rates and compares the sector paid with the one
 * under the pointer and the one lit. Spins tunes the sectors so that the coins reveal the index,
 * then runs its local Spin once for each turn on the same game.
 */
using static Cinderclimb.Tests.MetaScreens;

namespace Cinderclimb.Tests;

public class WheelTests
{
    /// <summary>Sector i pays (i + 1) x 25 coins, so the coins tell which one was paid.</summary>
    const string NumberedSectors = "0:1 0:2 0:3 0:4 0:5 0:6 0:7 0:8";

    /// <summary>
    /// Sectors 1 and 5 pay 50 and 150 coins. Both must come up within the 24 spins, and no other.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_winning_spin_stops_on_one_of_the_two_great_piles(int framesASecond) =>
        Assert.Equal([1, 5], Spins(24, winChance: "100", framesASecond).Select(spin => spin.Paid).Distinct().Order());

    [Fact]
    public void Any_sector_can_come_up_and_the_one_under_the_pointer_is_lit_and_paid()
    {
        var spins = Spins(60, winChance: "0", framesASecond: 60);

        Assert.All(spins, spin => Assert.Equal((spin.Paid, spin.Paid), (spin.UnderPointer, spin.Lit)));
        Assert.Equal(8, spins.DistinctBy(spin => spin.Paid).Count());
    }

    static List<(int Paid, int UnderPointer, int Lit)> Spins(int count, string winChance, int framesASecond)
    {
        var game = Hub.Open(new Setup
        {
            Tuning = { [RSettings.RouletteContent] = NumberedSectors, [RSettings.RouletteWinChances] = winChance },
        });
        // A fixed seed repeats the same uneven frame lengths in each run.
        var jitter = new Random(1);
        GameStateController.instance.ShowRoulette(count);
        return [.. Enumerable.Range(0, count).Select(_ => Spin())];

        (int, int, int) Spin()
        {
            // The coins arrive before the claim button is pressed, so their change marks the end
            // of the spin.
            int before = Model.coinsCount;
            // Real frames are uneven, and begin anywhere between two physics steps.
            game.Step(seconds: jitter.NextDouble() * Clock.PhysicsStep);
            while (Model.coinsCount == before) game.Step(seconds: (0.9 + 0.2 * jitter.NextDouble()) / framesASecond);

            var popup = Chest.Popup;
            var pointer = popup.arrowTransform.Position;
            var nearest = popup.wheelSectorsContents.MinBy(content => Vector2.Distance(content.Position, pointer))!;
            int shown = nearest.Text().ToInt(), lit = popup.wheelSectors.Index().Single(light => light.Item.Active).Index;
            game.Press("str.btn.claim");
            // The coins are read after the claim, so a second payment by the button would show.
            // For sector 5, 150 / 25 - 1 = 5.
            return ((Model.coinsCount - before) / 25 - 1, shown / 25 - 1, lit);
        }
    }
}

/*
 * Checks two small rules of PluginManager: moving a notification into an allowed time of day, and
 * keeping achievement progress only while it is below zero.
 */
using System.Globalization;

namespace Cinderclimb.Tests;

public class PluginManagerTests
{
    const string TwoWindows = "10:00-12:00 18:00-21:00";

    /// <summary>
    /// Both ends of a window count as inside. From 13:00 the next window opens at 18:00, 300
    /// minutes on; from 22:00 it is 10:00 the next day, 720 on. An entry that isn't written as
    /// times, such as 5-7, is skipped.
    /// </summary>
    [Theory]
    [InlineData(TwoWindows, "09:30", 30)]
    [InlineData(TwoWindows, "11:15", 0)]
    [InlineData(TwoWindows, "12:00", 0)]
    [InlineData(TwoWindows, "13:00", 300)]
    [InlineData(TwoWindows, "22:00", 720)]
    [InlineData("0", "03:00", 0)]
    [InlineData("", "03:00", 0)]
    [InlineData("5-7 9:00-12:00", "03:00", 360)]
    public void ANotificationIsPutOffToTheNextWindow(string windows, string time, int minutesLater)
    {
        Simulator.Start(new Setup { Tuning = { [RSettings.NotificationsWindows] = windows } });
        var planned = DateTime.Parse($"2030-06-15 {time}:42", CultureInfo.InvariantCulture);
        Assert.Equal(planned.AddMinutes(minutesLater), PluginManager.Instance.GetShiftedFireDate(planned));
    }

    [Fact]
    public void OnlyADeficitOfAchievementProgressIsKept()
    {
        Simulator.Start();
        // The sum is capped at zero: 5 gives 0, then -2, then -2 + 1 = -1, then -1 + 4 = 3 gives
        // 0. The fallback of 99 would reveal a missing entry.
        foreach (var (progress, kept) in new[] { (5, 0), (-2, -2), (1, -1), (4, 0) })
        {
            PluginManager.Instance.ReportAchievementProgress(3, progress);
            Assert.Equal(kept, Prefs.GetInt("GLDP_ACHIEVEMENT_3", fallback: 99));
        }
    }
}

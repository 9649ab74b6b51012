/*
 * Checks what the game learns about its device: the advertising id, whether it is in the European
 * area, which API key fits the build and whether the hardware counts as fast. Each test describes
 * a device or build in a Setup, starts a simulator with it and reads the result from the static
 * services.
 */
namespace Cinderclimb.Tests;

public class DeviceTests
{
    [Fact]
    public void TheAdvertisingIdIsFetchedOnEachReturnAndChangesOnlyWithTracking()
    {
        // Each fetch takes the next answer. The id that comes without tracking gives an empty
        // value at the start, and an untracked answer later leaves "a" in place.
        Queue<AdvertisingId> answers =
            new([new("hidden", false), new("a", true), new("a", true), new("", false), new("b", true)]);
        var sim = Simulator.Start(new Setup { Device = new DeviceProfile { AdvertisingId = answers.Dequeue } });
        List<string> changes = [], values = [];
        IDFA.OnIDFAChanged += changes.Add;
        IDFA.Instance.Initialize();
        for (int i = 0; i < 5; i++)
        {
            sim.Step();
            values.Add(IDFA.Instance.value);
            // Going to the background and back is what makes the service ask for the id again.
            FrameLoop.SetForeground(false);
            FrameLoop.SetForeground(true);
        }
        Assert.Equal(["", "a", "a", "a", "b"], values);
        // The repeated "a" and the untracked answer raise no event.
        Assert.Equal(["a", "b"], changes);
    }

    [Fact]
    public void ALocationRequestIsIgnoredWhileAnotherWaits()
    {
        Simulator.Start();
        List<string> answered = [];
        KwEeaLocationManager.RequestIsEeaLocation(_ => answered.Add("first"));
        // One request is held at a time and this one is dropped, not queued. The answer below
        // frees the place, so the third request is taken.
        KwEeaLocationManager.RequestIsEeaLocation(_ => answered.Add("ignored"));
        KwEeaLocationManager.LocationReceived(true);
        KwEeaLocationManager.RequestIsEeaLocation(_ => answered.Add("later"));
        KwEeaLocationManager.LocationReceived(true);
        Assert.Equal(["first", "later"], answered);
    }

    /// <summary>
    /// Production gives the live key even in a debug build. Development gives the development key,
    /// or the live one if that is empty. Automatically goes by whether the build is a debug build.
    /// </summary>
    [Theory]
    [InlineData("Production", true, "dev", "live")]
    [InlineData("Development", false, "dev", "dev")]
    [InlineData("Development", false, "", "live")]
    [InlineData("Automatically", false, "dev", "live")]
    [InlineData("Automatically", true, "dev", "dev")]
    public void AKeyFromTheSettingsFollowsTheKindOfBuild(string idType, bool isDebugBuild, string development, string expected)
    {
        Simulator.Start(new Setup { IsDebugBuild = isDebugBuild });
        Assets.Overrides["Settings/KwTenjinSettings.json"] = System.Text.Encoding.UTF8.GetBytes(
            $$"""{ "apiKey": { "activeIdType": "{{idType}}", "android": "live", "devAndroid": "{{development}}" } }""");
        Assert.Equal(expected, KwTenjinSettings.ApiKey);
    }

    /// <summary>
    /// The limits themselves still count as fast; each further row misses just one of them by one.
    /// </summary>
    [Theory]
    [InlineData(1400, 1000, 4, true)]
    [InlineData(1399, 1000, 4, false)]
    [InlineData(1400, 999, 4, false)]
    [InlineData(1400, 1000, 3, false)]
    public void ADeviceIsFastWhenItMeetsAllThreeLimits(int megahertz, int megabytes, int cores, bool isHigh)
    {
        var device = new DeviceProfile { ProcessorMegahertz = megahertz, MemoryMegabytes = megabytes, ProcessorCount = cores };
        Simulator.Start(new Setup { Device = device });
        // The global prefix picks the DeviceInfo outside this namespace.
        Assert.Equal(isHigh, global::DeviceInfo.CurrentClass == global::DeviceInfo.PerformanceClass.High);
    }
}

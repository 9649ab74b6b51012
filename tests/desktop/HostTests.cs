/*
 * Checks what the desktop host settles around the game: the letterbox, the command line, the
 * system language, the frame timing and the claim on the data folder. Each test calls one of these
 * helpers directly, without opening a window or starting the simulator.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

public class HostTests
{
    /// <summary>
    /// A picture may be 3:4 at its widest and 6:13 at its narrowest. At 1920x1080 the width becomes
    /// 1080 * 3/4 = 810, with bars of (1920 - 810) / 2 = 555.
    /// </summary>
    [Theory]
    [InlineData(480, 852, 0, 0, 480, 852)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    public void BarsKeepTheAspectWithinItsLimits(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));

    [Fact]
    public void UnknownOrUnfinishedOptionsAreRefused()
    {
        Assert.Equal(new CommandLine("saves", Version: true), CommandLine.Parse(["--version", "--data-dir", "saves"], out _));
        Assert.Null(CommandLine.Parse(["--data-dir"], out _));
        Assert.Null(CommandLine.Parse(["--help", "--fast"], out _));
    }

    [Theory]
    [InlineData("--help --fast", "unknown option \"--fast\"")]
    [InlineData("saves", "unknown option \"saves\"")]
    [InlineData("--version --data-dir", "option \"--data-dir\" needs a folder")]
    public void ARefusalNamesTheOptionThatIsWrong(string args, string refusal)
    {
        Assert.Null(CommandLine.Parse(args.Split(' '), out string said));
        Assert.Equal(refusal, said);
    }

    /// <summary>
    /// LC_ALL beats LC_MESSAGES, which beats LANG, and an empty value counts as unset. The first
    /// entry of LANGUAGE overrides them unless the locale is C.
    /// </summary>
    [Theory]
    [InlineData("", "English")]
    [InlineData("LANG=C.UTF-8", "English")]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=", "Chinese")]
    [InlineData("LANG=de_DE LANGUAGE=de LC_ALL=C", "English")]
    [InlineData("LANG=de_DE LC_MESSAGES=fr_FR@euro", "French")]
    [InlineData("LANG=en_US LANGUAGE=ja:en", "Japanese")]
    public void TheLanguageFollowsTheLocaleVariables(string environment, string language)
    {
        // An empty environment splits into one empty entry, which becomes a harmless empty key.
        var values = environment.Split(' ').Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        Assert.Equal(language, SystemLanguage.NameOf(SystemLanguage.CodeIn(values.GetValueOrDefault)));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(52)]
    [InlineData(30)]
    public void TheGameKeepsRealTimeAtAnyFrameRateAndEvensOutJitter(double rate)
    {
        const double period = 1 / 60.0, jitter = 0.0005;
        var timer = new FrameTimer();
        // The jitter alternates in sign, so it cancels over 1000 frames while neighbouring raw
        // frames differ by 1 ms. Above 50 Hz the last two steps may differ by only 0.125 ms.
        double[] steps =
            [.. Enumerable.Range(0, 1000).Select(frame => timer.StepFor(1 / rate + (frame % 2 * 2 - 1) * jitter, period))];

        Assert.Equal(1000 / rate, steps.Sum(), 0.05);
        if (rate > 50) Assert.Equal(steps[^2], steps[^1], jitter / 4);
    }

    [Fact]
    public void ADataFolderServesOneInstanceAtATime()
    {
        using var folder = new TemporaryFolder();
        // The first claim lasts just for this statement, so the next one shows that disposal
        // releases the folder.
        using (DataFolder.Claim(folder.Path)) Assert.Throws<StartException>(() => DataFolder.Claim(folder.Path));
        using var again = DataFolder.Claim(folder.Path);
        Assert.NotNull(again);
    }
}

/*
 * Checks when preferences are written and what survives a restart, a damaged file or a failing
 * disk. The first test watches a storage in memory. The others use Play, which runs one whole
 * session on a real PrefsFile in a temporary folder, so values pass from one session to the next
 * only through the disk. Lines reported by the storage gather in the log.
 */
namespace Cinderclimb.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesAreSavedBetweenFramesWithinASecondAndOnLosingFocus()
    {
        var storage = new MemoryPrefsStorage();
        var game = Simulator.Start(new Setup { Prefs = storage });
        Prefs.SetInt("coins", 5);
        Prefs.Save();
        // Comes after Save but is written with it, because Save waits for the end of the frame.
        Prefs.SetString("mask", "owl");
        Assert.Empty(storage.Saved);
        game.Step();
        Assert.Equal(2, storage.Saved.Count);

        for (int frame = 0; frame < 60; frame++)
        {
            Prefs.SetInt("coins", 100 + frame);
            game.Step();
        }
        // No Save is called in these 60 frames, so any value from 100 up proves a write within the
        // second.
        Assert.InRange((double)storage.Saved["coins"], 100, 159);

        Prefs.SetInt("coins", 7);
        FrameLoop.SetForeground(false);
        // No frame runs after the change; losing focus alone must write it.
        Assert.Equal(7d, storage.Saved["coins"]);
    }

    [Fact]
    public void ValuesSurviveTheFileAndAValueOfAnotherKindReadsAsTheFallback()
    {
        Play(() =>
        {
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetFloat("float", 0.1f);
            Prefs.SetString("text", "金币 \"5\"\n");
        });

        Play(() =>
        {
            Assert.Equal((int.MinValue, 0.1f, "金币 \"5\"\n"),
                (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text")));
            Assert.Equal((3, 3, "none"), (Prefs.GetInt("text", 3), Prefs.GetInt("float", 3), Prefs.GetString("int", "none")));
        });
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": null}")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyServes(string damage)
    {
        Play(() => Prefs.SetInt("coins", 1));
        // The second session leaves 2 in the file and 1 in the previous copy, which is why 1 is
        // expected after the damage.
        Play(() => Prefs.SetInt("coins", 2));
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(folder["prefs.json"], damage);
            Play(() => Assert.Equal(1, Prefs.GetInt("coins")));
            Assert.Equal(damage, File.ReadAllText(folder[$"prefs.damaged-{time}.json"]));
        }

        Play(() => Assert.Equal(1, Prefs.GetInt("coins")));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void ADiskThatTakesNothingIsReportedOnceAndLeavesTheOldState()
    {
        Play(() => Prefs.SetInt("coins", 1));
        // A folder at this path keeps the temporary file from being created, so both saves below
        // fail, yet one line is logged.
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        Play(() =>
        {
            Prefs.SetInt("coins", 2);
            FrameLoop.SetForeground(false);
            Prefs.SetInt("coins", 3);
        });
        Assert.Contains("can't be saved", Assert.Single(log));

        // What a kill in the middle of a write leaves behind.
        Directory.Delete(folder["prefs.json.tmp"]);
        File.WriteAllText(folder["prefs.json.tmp"], "{\"coins\": 9, \"ma");
        Play(() => Prefs.SetInt("coins", Prefs.GetInt("coins") + 10));
        // 1 + 10 shows that neither the unsaved 2 and 3 nor the half-written 9 was read.
        Play(() => Assert.Equal(11, Prefs.GetInt("coins")));
    }

    /// <summary>
    /// Stop must come before the file is disposed at the end of the method, so that the last
    /// changes can still be written.
    /// </summary>
    void Play(Action evening)
    {
        using var file = new PrefsFile(folder.Path, (_, line) => log.Add(line));
        Simulator.Start(new Setup { Prefs = file });
        evening();
        FrameLoop.Stop();
    }
}

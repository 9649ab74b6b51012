/*
 * Exercises the cloud archive that keeps its entries in Prefs on the local machine, through the
 * facade and, for the buffered mode, directly on the shared server instance. Read notes either the
 * entry or the failure, so the order of outcomes tells when a write became visible.
 */
namespace Cinderclimb.Tests.PublishingSdk;

public class LocalArchiveTests
{
    readonly Outcomes outcomes = [];

    static LocalHostCloudArchiveServer Server => LocalHostCloudArchiveServer.Instance;

    void Read(string key) => Sdk.Facade.CloudArchive_GetData(
        key, entry => outcomes.Add($"{entry.Key} {entry.Version} {entry.Content}"), outcomes.Failed);

    [Fact]
    public void AnEntrySurvivesARestart()
    {
        var sim = Sdk.Start();
        Sdk.Facade.CloudArchive_SetData("save", 1, "old");
        Sdk.Facade.CloudArchive_SetData("save", 2, "new");
        sim.Restart();

        Read("save");
        // A key that was never written is no failure: it reads as version 0 with empty content.
        Read("other");

        Assert.Equal(["save 2 new", "other 0 "], outcomes);
        Assert.Equal("""{"save":{"Key":"save","Version":2,"Content":"new"}}""",
            Prefs.GetString(LocalHostCloudArchiveServer.PrefsKey));
    }

    /// <summary>
    /// One incomplete entry spoils the whole text, so nothing of "old" is kept and a new write
    /// starts from an empty archive.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData(" ")]
    [InlineData("""{"old":{}}""")]
    [InlineData("""{"old":{"Key":"old","Version":1}}""")]
    [InlineData("""{"old":{"Key":"old","Content":"kept"}}""")]
    [InlineData("""{"old":{"Key":null,"Version":1,"Content":"kept"}}""")]
    [InlineData("""{"old":{"Key":"old","Version":1,"Content":null}}""")]
    public void AStoredTextThatCannotBeReadIsAnEmptyArchive(string stored)
    {
        Sdk.Start(() => Prefs.SetString(LocalHostCloudArchiveServer.PrefsKey, stored));
        ArchiveKeyInfo[]? keys = null;

        Sdk.Facade.CloudArchive_SetData("save", 3, "");
        Sdk.Facade.CloudArchive_GetKeys(result => keys = result.KeyVersion, outcomes.Failed);

        Assert.Equal([new("save", 3)], keys!);
    }

    [Fact]
    public void TheBufferedModeHoldsWritesUntilTheNextSync()
    {
        var sim = Sdk.Start();
        QuxelSdk.OnCloudArchiveSyncBeginEvent += outcomes.Note("begin");
        QuxelSdk.OnCloudArchiveSyncEndEvent += outcomes.Note("end");
        Server.StartServer(0);
        Server.IsBuffered = true;

        Server.SetData("save", 1, "a");
        // At 4.9 seconds the write is not yet visible and reads as version 0. By 15.9 seconds one
        // sync has begun and ended, and version 1 is there.
        sim.Run(4.9);
        Read("save");
        sim.Run(11);
        Read("save");
        Server.IsRunning = false;
        Read("save");

        Assert.Equal(["save 0 ", "begin", "end", "save 1 a", "fail: 连接服务器失败！"], outcomes);
    }
}

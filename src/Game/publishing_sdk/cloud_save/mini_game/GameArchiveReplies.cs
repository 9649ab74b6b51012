namespace Cinderclimb;

/// <summary>The mini-game platform's copy of a player's archive.</summary>
public sealed record GetGameArchiveRsp(bool succeed, long code, string? codeMsg, GetGameArchiveRsp.Data? data)
{
    public sealed record Data(string? archive, bool hasArchive);
}

/// <summary>The mini-game platform's answer to an upload.</summary>
public sealed record SyncGameArchiveRsp(bool succeed, long code, string? codeMsg, object? data);

namespace Cinderclimb;

// The replies of the archive API that some channels bring with them.

public sealed class GetCloudArchiveDataRsp
{
    public bool success;
    public string? err;
    public GetCloudArchiveDataRspData? data;
}

public sealed record GetCloudArchiveDataRspData(string? key, long version, string? content);

public sealed class GetCloudArchiveKeysRsp
{
    public bool success;
    public string? err;
    public ArchiveKeyInfo[]? keys;
}

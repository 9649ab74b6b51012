namespace Cinderclimb;

/// <summary>Another game that a platform recommends.</summary>
public sealed class MPushContent
{
    public string? name, icon;
    public long content_id;
}

public sealed class MPushReqItemsData
{
    public MPushContent[]? contents;
}

public sealed class MPushReqItemsRsp
{
    public bool success;
    public MPushReqItemsData? result;
    public string? err;
}

public sealed class MPushClickItemRsp
{
    public bool success;
    public string? err;
}

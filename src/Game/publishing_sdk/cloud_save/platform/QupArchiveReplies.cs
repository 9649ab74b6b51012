namespace Cinderclimb;

/// <summary>A reply of the platform's archive.</summary>
public sealed record QupArchiveModel<T>(string? ret, T? data);

public sealed record QupArchiveReq64KData(long version, string? key, string? content);

public sealed record QupArchiveReqAllKeyData(ArchiveKeyInfo[]? keys, int count);

namespace Cinderclimb;

/// <summary>The key of a saved entry, and its version.</summary>
public sealed record ArchiveKeyInfo(string key, long version);

/// <summary>All entries of an archive, without their content.</summary>
public readonly record struct CloudArchiveGetKeysResult(ArchiveKeyInfo[] KeyVersion);

/// <summary>One entry of an archive.</summary>
public readonly record struct CloudArchiveGetDateResult(string Key, long Version, string Content)
{
    /// <summary>The answer for a key that was never saved.</summary>
    public static CloudArchiveGetDateResult Unset(string key) => new(key, 0, "");
}

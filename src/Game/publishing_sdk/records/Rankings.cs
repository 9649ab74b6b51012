namespace Cinderclimb;

/// <summary>Which ranking is asked for, and down to which place.</summary>
public sealed class RankData
{
    public string? rankId, rankCategory, groupId;
    public int maxRank;
}

/// <summary>A ranking as a channel describes it.</summary>
public sealed class RankingInfo
{
    public string? rankId, rankCategory, groupId;
    public int maxRank;
}

/// <summary>One player's line in a ranking.</summary>
public sealed record RankResponseInfo
{
    public string? userId, score, rankId, extra;
}

/// <summary>A score to enter in a ranking.</summary>
public sealed class UpScore
{
    public string? rankId, rankCategory, groupId;
    public int score;
    public string? extra;
}

/// <summary>A value to enter in the ranking among friends.</summary>
public sealed class ImRankData
{
    public int dataType;
    public string? value;
    public int priority;
    public string? zoneId, extra;
}

/// <summary>How the ranking among friends is shown.</summary>
public sealed class ImRankListInfo
{
    public string? rankType;
    public int dataType;
    public string? relationType, suffix, rankTitle, zoneId;
}

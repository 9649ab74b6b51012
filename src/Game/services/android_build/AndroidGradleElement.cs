namespace Cinderclimb;

public enum AndroidGradleTagType { Dependencies, Repositories }

/// <summary>One line for the Gradle template, and the block that it belongs in.</summary>
public sealed record AndroidGradleElement(AndroidGradleTagType type, string additionalText);

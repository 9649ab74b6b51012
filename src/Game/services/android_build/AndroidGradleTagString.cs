namespace Cinderclimb;

/// <summary>The marks in the Gradle template before which lines are merged in.</summary>
public static class AndroidGradleTagString
{
    public const string DEPENDENCIES = "**DEPENDENCIES**", REPOSITORIES = "**REPOSITORIES**";
}

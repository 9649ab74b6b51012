namespace Cinderclimb;

/// <summary>Where the Gradle template is, and how its lines are kept in one text.</summary>
public static class AndroidUtilsConstants
{
    public const char GRADLE_SEPARATOR = '\t';

    /// <summary>From the project's asset folder.</summary>
    public const string GRADLE_FILE_PATH = "Plugins/Android/mainTemplate.gradle";
}

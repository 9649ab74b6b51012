namespace Cinderclimb;

/// <summary>A setting with a value for each platform, in production and in development. Only Android's are read.</summary>
public abstract class CrossPlatformValue<T>(T unset)
{
    public ActiveIdType activeIdType;
    public T ios = unset, android = unset, devIos = unset, devAndroid = unset;

    public static bool IsDebugTarget => App.IsDebugBuild;

    protected bool WantsDevelopment =>
        activeIdType == ActiveIdType.Development || activeIdType == ActiveIdType.Automatically && IsDebugTarget;
}

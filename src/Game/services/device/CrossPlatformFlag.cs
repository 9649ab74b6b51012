namespace Cinderclimb;

/// <summary>A switch per platform.</summary>
public sealed class CrossPlatformFlag() : CrossPlatformValue<bool>(false)
{
    public bool value => WantsDevelopment ? devAndroid : android;
}

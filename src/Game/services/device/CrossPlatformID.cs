namespace Cinderclimb;

/// <summary>An id or key per platform. An empty development value falls back to the production one.</summary>
public sealed class CrossPlatformID() : CrossPlatformValue<string>("")
{
    public string value => WantsDevelopment && !string.IsNullOrEmpty(devAndroid) ? devAndroid : android;
}

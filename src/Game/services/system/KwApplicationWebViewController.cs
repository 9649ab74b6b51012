namespace Cinderclimb;

/// <summary>A web view inside the application, which never opens.</summary>
public sealed class KwApplicationWebViewController : Component
{
    public void ShowUrlInApplication(string url, string title) { }
}

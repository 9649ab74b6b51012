/*
 * Asks Android's asset manager, through the running activity, for the entries of one folder; if a
 * link of that chain is missing, the result is an empty array and not null.
 */
namespace Cinderclimb;

/// <summary>Lists what an Android application package holds.</summary>
static class AndroidAssets
{
    public const string BundleFolder = "aa/Android";

    /// <summary>Empty on any other platform.</summary>
    public static string[] List(string dir)
    {
        if (App.Platform != Platform.Android) return [];
        var context = NativeLink.Activity?.Call("getApplicationContext") as INativeActivity;
        var assets = context?.Call("getAssets") as INativeActivity;
        return assets?.Call("list", dir) as string[] ?? [];
    }

    /// <summary>
    /// Null counts as empty. Folders are cut off before duplicates are removed, so a/x.bundle and
    /// b/x.bundle give one x.bundle.
    /// </summary>
    public static string[] Bundles(string[]? entries) =>
    [
        .. (entries ?? []).Select(entry => Path.GetFileName(entry))
            .Where(name => name.EndsWith(".bundle", StringComparison.Ordinal))
            .Distinct(),
    ];
}

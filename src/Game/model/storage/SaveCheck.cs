namespace Cinderclimb;

/// <summary>
/// Finds out whether the data folder takes files, without which nothing that the player wins is kept, and tells the player
/// so once a start. The game plays on either way.
/// </summary>
public static class SaveCheck
{
    const string ProbeName = "prefs.json.check";

    /// <summary>Real seconds: the notice has two lines to read.</summary>
    const float NoticeDuration = 5;

    static bool? canSave;
    static bool told;

    /// <summary>Also true where the game is given no folder: then nothing is meant to be kept.</summary>
    public static bool CanSave => canSave ??= App.DataFolder is not { } folder || TakesFiles(folder);

    public static void TellPlayerIfUnsaved()
    {
        if (told || CanSave) return;
        told = true;
        ToastGUI.Instance.ShowToast(Localization.Text("str.progressNotKept"), NoticeDuration);
    }

    static bool TakesFiles(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = new FileStream(Path.Combine(folder, ProbeName), FileMode.Create, FileAccess.Write,
                FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

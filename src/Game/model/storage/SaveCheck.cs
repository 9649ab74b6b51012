namespace Cinderclimb;

/// <summary>
/// Finds out whether the player's progress can be kept: whether the data folder takes files, and whether the last save
/// reached it. Tells the player once a start when it can't; the game plays on either way.
/// </summary>
public static class SaveCheck
{
    const string ProbeName = "prefs.json.check";

    /// <summary>Real seconds: the notice has two lines to read.</summary>
    const float NoticeDuration = 5;

    static bool? folderTakesFiles;
    static bool told;

    /// <summary>Also true where the game is given no folder: then nothing is meant to be kept.</summary>
    public static bool CanSave =>
        !Prefs.WritesFail && (folderTakesFiles ??= App.DataFolder is not { } folder || TakesFiles(folder));

    /// <summary>Cheap enough for every frame: the folder is tried once.</summary>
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

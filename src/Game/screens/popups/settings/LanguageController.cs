/*
 * Holds a pending language that reaches the model only through BtnApplyPressed; closing alone
 * drops it. OnFirstFrame selects the current language by the same method as a click, so that the
 * mark is in place before the popup opens.
 */
namespace Cinderclimb;

/// <summary>The list of languages over the settings. A choice counts only when it is applied.</summary>
public sealed partial class LanguageController : Component
{
    /// <summary>In the order of the buttons.</summary>
    static readonly string[] Languages =
        ["english", "japanese", "chinese", "korean", "french", "portuguese", "german", "russian", "italian", "spanish"];

    string selectedLanguage = "";

    protected override void OnFirstFrame()
    {
        BtnLanguageDown(DataManager.Instance.currentLanguage);
        presentation.Park();
        StartRoutine(ShowContent());
    }

    public void BtnLanguageDown(string language)
    {
        selectedLanguage = language;
        UpdateRadioButton();
    }

    public void BtnApplyPressed()
    {
        DataManager.Instance.currentLanguage = selectedLanguage;
        BtnClosePressed();
    }

    public void BtnClosePressed() => StartRoutine(HideContentAndClose());

    void UpdateRadioButton()
    {
        int selected = Array.IndexOf(Languages, selectedLanguage);
        // A language missing from the list leaves the mark and frames as they were.
        if (selected < 0) return;
        radioButton.SetParent(lngButtons[selected], keepWorldPose: false);
        // Every frame is set anew, so the cell lit before goes dark without having to be
        // remembered.
        for (int i = 0; i < lngButtons.Length; i++)
            lngButtons[i].Get<UiImage>().Sprite = Assets.Sprite(i == selected ? "ui/frames/inset-lit" : "ui/frames/inset");
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Close(stopPausedSounds: true);
    }
}

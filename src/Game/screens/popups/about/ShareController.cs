/*
 * Builds a small popup with the current score and a row of greyed icons, and composes the
 * localized share text. The template lays out a right and a left block, and the first frame adapts
 * the row to whether there is a video before it parks and opens the panel. The cross and the back
 * key both lead to the closing routine.
 */
using System.Globalization;

namespace Cinderclimb;

/// <summary>Offers the ways to share a score. None is connected, so all are greyed.</summary>
public sealed class ShareController : Component
{
    const float ButtonPitch = 42;

    public static readonly Template Template = Template.Ui("Share", root => root.Add<ShareController>().Build(root));

    PopupPresentation presentation = null!;
    UiRect btnTwitterTransform = null!, btnFacebookTransform = null!, btnEveryplayTransform = null!;

    static DataManager dm => DataManager.Instance;

    /// <summary>
    /// The localized pattern gets the score as {0} and the points word, whose key is picked by the
    /// number, as {1}; a higher index in a translation would make string.Format throw.
    /// </summary>
    public static string ShareMessage() => string.Format(CultureInfo.InvariantCulture, Localization.Text("str.share.message"),
        dm.currentScore, Localization.Text(dm.GetKeyWithPrefixForNumber("str.share.points", dm.currentScore)));

    protected override void OnFirstFrame()
    {
        if (!dm.hasVideoToShare)
        {
            // Without a video the third icon goes and the other two are centred again, at -21 and
            // 21, which keeps them 42 apart.
            btnEveryplayTransform.Active = false;
            (btnTwitterTransform.X, btnFacebookTransform.X) = (-ButtonPitch / 2, ButtonPitch / 2);
        }
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) btnClosePressed();
    }

    public void btnClosePressed() => StartRoutine(HideContentAndClose());

    void Build(UiRect root)
    {
        presentation = root.Popup(142, 96);
        var header = presentation.RightBlock();
        header.Heading("str.share");
        header.CloseButton(btnClosePressed);
        header.Label("str.score", Palette.Quiet).At(0, 24);
        header.Label(color: Palette.Gold, maxWidth: 120, size: TextFontSize.Big).At(0, 6).text = $"{dm.currentScore}";

        var buttons = presentation.LeftBlock();
        btnTwitterTransform = ShareButton("social-chat", -ButtonPitch);
        btnFacebookTransform = ShareButton("social-friends", 0);
        btnEveryplayTransform = ShareButton("record-on", ButtonPitch);
        root.WithButtonSounds();

        // Makes a plain frame with no click handler. It is 38 wide on a pitch of 42, which leaves
        // a gap of 4.
        UiRect ShareButton(string icon, float x)
        {
            var button = buttons.Frame("button-off", ButtonPitch - 4, 24).At(x, -26);
            button.Picture($"ui/icons/{icon}", Palette.Disabled).At(0, 1);
            return button;
        }
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Close();
    }
}

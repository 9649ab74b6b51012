/*
 * Builds a question popup whose two answers write the reminder flags in DataManager. The template
 * binds both buttons to the component, the first frame parks the panel and starts the opening, and
 * an answer stores its flags before it starts the closing routine, which ends by destroying the
 * popup.
 */
namespace Cinderclimb;

/// <summary>Asks whether the game may send reminders.</summary>
public sealed class AskNotifController : Component
{
    public static readonly Template Template = Template.Ui("AskNotifications", root =>
    {
        var popup = root.Add<AskNotifController>();
        popup.presentation = root.Question("str.askNotifications", "ui/prizes/chest", "str.askNotifications.description",
            main: ("str.askNotifications.confirm", popup.BtnConfirmPressed), other: ("str.btn.later", popup.BtnClosePressed));
    });

    PopupPresentation presentation = null!;

    static DataManager dm => DataManager.Instance;

    protected override void OnFirstFrame()
    {
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnClosePressed();
    }

    public void BtnConfirmPressed()
    {
        // When notificationsEnabled already holds, a flag is enough; otherwise registration is
        // started and this method leaves notificationsOn as it was.
        if (dm.notificationsEnabled) dm.notificationsOn = true;
        else dm.RegisterForNotifications();
        dm.doAskNotification = false;
        StartRoutine(HideContentAndClose());
    }

    public void BtnClosePressed()
    {
        dm.notificationsOn = false;
        // Later keeps the question pending, where a yes clears this flag.
        dm.doAskNotification = true;
        StartRoutine(HideContentAndClose());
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

/*
 * Asks a question with two answers that share one way out: a yes sets rateUsDone in DataManager
 * and then closes just as Later does. The first frame parks and opens the panel, and closing
 * destroys the popup.
 */
namespace Cinderclimb;

/// <summary>Asks for a rating, and remembers a yes.</summary>
public sealed class RateUsController : Component
{
    public static readonly Template Template = Template.Ui("RateUs", root =>
    {
        var popup = root.Add<RateUsController>();
        popup.presentation = root.Question("str.rateUs", "ui/prizes/star", "str.rateUs.description",
            main: ("str.rateUs.confirm", popup.BtnConfirmPressed), other: ("str.btn.later", popup.BtnClosePressed));
    });

    PopupPresentation presentation = null!;

    protected override void OnFirstFrame()
    {
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        // BackPressed holds only between the end of the opening and the start of the closing, and
        // counts as Later, leaving rateUsDone untouched.
        if (presentation.BackPressed) BtnClosePressed();
    }

    public void BtnConfirmPressed()
    {
        DataManager.Instance.rateUsDone = true;
        BtnClosePressed();
    }

    public void BtnClosePressed() => StartRoutine(HideContentAndClose());

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Close();
    }
}

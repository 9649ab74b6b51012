/*
 * Fills the missions popup with three rows, swaps a row when its mission completes, and leads the
 * player through the last tutorial steps. A slot number ties together the entry in missionsNodes,
 * the active mission and the place on screen. Touches are off while a row is swapped, and the
 * routine that plays the swap turns them on again.
 */
namespace Cinderclimb;

/// <summary>The missions popup: three rows, each replaced when its reward is claimed. It also ends the menu tutorial.</summary>
public sealed partial class MissionsController : Component
{
    const float FirstRowY = 34, RowPitch = 44, SlideTime = 0.1f;

    static readonly Vector2 HandOnClaim = new(47, -11), HandOnClose = new(0, -10);

    readonly MissionNodeController[] missionsNodes = new MissionNodeController[3];

    /// <summary>Raised with 0 when the popup has closed.</summary>
    public static event Action<int>? OnClosed;

    public required PopupPresentation presentation { get; init; }
    public required UiRect blockRight { get; init; }
    public required UiRect blockLeft { get; init; }
    public required UiRect btnCloseTransform { get; init; }
    public required TutorialMaskController tutorialMask { get; init; }

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    /// <summary>
    /// The event is static, so OnDisabled must take the handler off again.
    /// </summary>
    protected override void OnEnabled() => DataManager.OnMissionComplete += UpdateMission;

    protected override void OnFirstFrame()
    {
        presentation.Park();
        // The rows must exist before ShowContent runs, since its tutorial step looks at the first
        // one.
        for (int slot = 0; slot < missionsNodes.Length; slot++) AddRow(slot);
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        // Until the tutorial is complete the back key does nothing, and the player leaves by the
        // close button.
        if (presentation.BackPressed && dm.tutorialComplete) BtnClosePressed();
    }

    protected override void OnDisabled() => DataManager.OnMissionComplete -= UpdateMission;

    public void BtnAchivementsPressed() => PluginManager.Instance.ShowAchievements();

    public void BtnClosePressed()
    {
        // EndStep's answer decides whether the tutorial is logged as finished, so an ordinary
        // close logs nothing.
        if (tutorialMask.EndStep(TutorialStage.CloseMissions))
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.tutorial_finished);
        StartRoutine(HideContentAndClose());
    }

    /// <summary>Points the hand at a button, with the fingertip at an offset from it; or ends that, and puts it back.</summary>
    public void HighlightBtn(UiRect btnTransform, bool highlight, Vector2 offset = default)
    {
        if (highlight) tutorialMask.PointAt(btnTransform, offset);
        else tutorialMask.FadeOut();
    }

    /// <summary>Moves an element up, or with a negative amount down.</summary>
    public static void ShiftY(UiRect element, float amount) => element.Y += amount;

    /// <summary>A negative slot only reports progress.</summary>
    void UpdateMission(int mIndex)
    {
        if (mIndex < 0) return;
        Manager.touchesEnabled = false;
        // Taken before AddRow, which overwrites this slot's entry; afterwards the old row could no
        // longer be found through the array.
        var old = missionsNodes[mIndex].Element;
        StartRoutine(ChangeMissionRoutine(SlidingBlock.FromRight(old), SlidingBlock.FromLeft(AddRow(mIndex))));
    }

    /// <summary>
    /// Slots 0 and 2 go to the left block and slot 1 to the right, at heights 34, -10 and -54. The
    /// row is stored under its slot, replacing the entry that was there.
    /// </summary>
    UiRect AddRow(int slot)
    {
        var row = MissionNodeController.Template.InstantiateUi(slot % 2 == 0 ? blockLeft : blockRight);
        row.Y = FirstRowY - RowPitch * slot;
        var node = missionsNodes[slot] = row.Get<MissionNodeController>();
        (node.mController, node.missionIndex, node.missionInfo) = (this, slot, dm.ActiveMissionsInfo()[slot]);
        return row;
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Dim();
        yield return presentation.ShowBar();
        yield return presentation.Unfold();
        if (dm.tutorialStage == TutorialStage.ClaimReward)
        {
            yield return Wait.Seconds(0.3f);
            PointAtFirstStep();
        }
        Manager.touchesEnabled = true;
    }

    /// <summary>
    /// Points at the first row if its reward can be claimed. Otherwise it moves the stage on and
    /// points at the close button, as the claim step could not be done.
    /// </summary>
    void PointAtFirstStep()
    {
        if (missionsNodes[0].IsReached)
        {
            HighlightBtn(missionsNodes[0].Element, true, HandOnClaim);
            return;
        }
        // A player who quit after claiming comes through the tutorial again, with a new mission in the first row.
        dm.tutorialStage++;
        HighlightBtn(btnCloseTransform, true, HandOnClose);
    }

    /// <summary>
    /// Old and new row share one height, so the new one is parked before anything moves. The old
    /// row takes 0.1 s to draw back, then 0.1 s to leave within a wait of 0.2 s, and the new one
    /// settles in 0.1 s: 0.4 s in all.
    /// </summary>
    IEnumerator<Wait> ChangeMissionRoutine(SlidingBlock missionToHide, SlidingBlock missionToShow)
    {
        missionToShow.Park();
        missionToHide.MovePast(SlideTime, Easing.easeOut);
        yield return Wait.Seconds(SlideTime);
        missionToHide.MoveOut(SlideTime, Easing.linear);
        yield return Wait.Seconds(2 * SlideTime);
        missionToShow.Settle(SlideTime, Easing.linear);
        yield return Wait.Seconds(SlideTime);

        // Destroyed only now, because the slides above still move it.
        missionToHide.Element.Destroy();
        // In the tutorial, touches stay off until the hand points at the close button.
        if (dm.tutorialStage == TutorialStage.CloseMissions)
        {
            yield return Wait.Seconds(0.2f);
            HighlightBtn(btnCloseTransform, true, HandOnClose);
        }
        Manager.touchesEnabled = true;
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Close();
        OnClosed?.Invoke(0);
    }
}

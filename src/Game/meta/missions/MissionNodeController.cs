/*
 * Shows one mission and pays its reward. Assigning missionInfo redraws the whole row, so the owner
 * sets it once per row. A claim adds the coins and reports the mission as complete by its index;
 * MissionsController replaces the row when DataManager announces the completion.
 */
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>One row of the missions popup: what to do, how far the player is, and the button that claims the reward.</summary>
public sealed partial class MissionNodeController : UiComponent
{
    const float FullBarWidth = 54;

    public required UiImage imgIcon { get; init; }
    public required TextFieldNew lblDescription { get; init; }
    public required TextFieldNew lblProgress { get; init; }
    public required UiRect imgProgress { get; init; }
    public required UiRect btnClaimReward { get; init; }
    public required TextFieldNew lblBtnClaimHeader { get; init; }
    public required TextFieldNew lblBtnClaimValue { get; init; }

    public MissionsController? mController { get; set; }
    public int missionIndex { private get; set; }

    public MissionInfo missionInfo
    {
        private get;
        set
        {
            // Stored before the redraw, which reads it back through IsReached.
            field = value;
            UpdateContentWithMissionInfo(value);
        }
    }

    public bool IsReached => missionInfo.IsComplete;

    public void BtnClaimRewardPressed()
    {
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.claim_mission_reward);
        mController?.tutorialMask.EndStep(TutorialStage.ClaimReward);
        // Switched off before the coins are added, so that another press cannot pay the reward
        // again.
        btnClaimReward.SetPressable(false);
        DataManager.Instance.ChangeCoinsCountBy(missionInfo.reward, true);
        GameStateController.instance.PlayBuySound();
        DataManager.Instance.CompleteMissionWithIndex(missionIndex);
    }

    void UpdateContentWithMissionInfo(MissionInfo info)
    {
        // A mission that must be met exactly in one run has no partial progress and shows 0/1 or
        // 1/1. Others are capped at the target: 12 of 10 shows as 10/10.
        var (shown, of) = info.subType == MissionCounting.ExactInOneRun
            ? (info.IsComplete ? 1 : 0, 1)
            : (Math.Min(info.valueCurrent, info.valueTarget), info.valueTarget);
        imgIcon.Sprite = Assets.Sprite($"ui/icons/mission-{Icons[info.type]}");
        lblDescription.Show(DescriptionKey(info), info.valueTarget);
        lblProgress.text = Invariant($"{shown}/{of}");
        // A progress of 3/10 gives a width of 54 * 3 / 10 = 16.2. A target of 0 gives a full bar
        // instead of a division by zero.
        imgProgress.Sized(of > 0 ? FullBarWidth * shown / of : FullBarWidth, imgProgress.Height);
        lblBtnClaimHeader.textKey = IsReached ? "str.mission.claim" : "str.mission.reward";
        lblBtnClaimValue.text = CoinText.Trailing(info.reward);
        btnClaimReward.SetPressable(IsReached);
        ShowReached(IsReached);
    }

    static string DescriptionKey(MissionInfo info)
    {
        string key = Invariant($"str.mission.description.{info.type}");
        if ((MissionType)info.type is not (MissionType.PlayArcade or MissionType.PlayRoulette)) return key;

        // Under the last-digits rule 22 takes ".2", while 5, 12 and 21 take ".1"; 11 to 19 are
        // excluded although 12 to 14 end in 2 to 4.
        int target = info.valueTarget;
        // A language that leaves the third form empty counts by the last digits.
        if (Localization.HasKey($"{key}.3") && Localization.Text($"{key}.3").Length == 0)
            return key + (target % 100 is < 11 or > 19 && target % 10 is >= 2 and <= 4 ? ".2" : ".1");
        // Here the number itself decides: 1 and 2 have their own forms, and the rest, 0 included,
        // take ".3".
        return key + target switch { 1 => ".1", 2 => ".2", _ => ".3" };
    }
}

/*
 * Works out the daily bonus once, on the first frame, shows it, and pays that same amount when the
 * player claims. The claim also resets the daily count and closes the popup.
 */
namespace Cinderclimb;

/// <summary>The daily bonus: coins for every day since it was last claimed. Claiming is the only way out.</summary>
public sealed partial class DailyRewardController : Component
{
    int rewardValue;

    public required PopupPresentation presentation { get; init; }
    public required StarsEffectController starsEffect { get; init; }
    public required TextFieldNew lblPrizeValue { get; init; }
    public required TextFieldNew lblDescription { get; init; }

    static DataManager dm => DataManager.Instance;

    protected override void OnFirstFrame()
    {
        // Coins per day times days since the last claim: at 50 a day, 3 days would give 150. It is
        // kept in a field because the claim resets the count of days.
        rewardValue = RSettings.GetInt(RSettings.CoinsSubscription) * dm.daysFromLastDailyReward;
        lblPrizeValue.text = CoinText.Leading(rewardValue);
        lblDescription.SetParams(rewardValue);
        presentation.Park();
        StartRoutine(ShowContent());
    }

    public void BtnClaimPressed()
    {
        dm.ChangeCoinsCountBy(rewardValue, true);
        dm.ResetDailyReward();
        // With the amount at zero, another press during the closing adds no coins.
        rewardValue = 0;
        GameStateController.instance.PlayBuySound();
        StartRoutine(HideContentAndClose());
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Dim();
        yield return presentation.ShowBar();
        starsEffect.ActivateEmitter();
        yield return presentation.Unfold();
        GameStateController.instance.touchesEnabled = true;
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Fold();
        presentation.Finish();
    }
}

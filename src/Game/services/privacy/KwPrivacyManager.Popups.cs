/*
 * Decides at start whether the player must be asked, and leads them through the two popups in
 * order. CheckShowingPopup picks a branch from the stored flags; branches that let the services
 * start end in TriggerInitCallback, while a removed user's ends in RemovePersonalData without it.
 * Only an answer to the second popup marks the flow as done, so a player who quits midway is asked
 * again at the next start.
 */
using static Cinderclimb.KwAndroidButtonOnPopup;

namespace Cinderclimb;

// The two native popups: first the terms of use, then the consent to personalised adverts.
public sealed partial class KwPrivacyManager
{
    const float LeastPopupDelay = 0.1f;
    const string PopupTitle = "Important", AcceptLabel = "ACCEPT";
    const string TermsMessage = "By choosing ACCEPT, I agree with the Terms of Use and Privacy Policy.";

    const string ConsentMessage =
        "Tap ACCEPT to get better experience in the game and receive personalized ads. When you tap ACCEPT, you let our ad "
        + "partners to reach you with personalized ads, delivering high quality content that is relevant to you, and process "
        + "your data for this purpose. Such processing should help to ensure the quality of relevant titles and improve "
        + "experience of users.  Check out our privacy policy to know who our ad partners are and what kind of data they "
        + "process. You must be at least 16 years old to ACCEPT.";

    bool isNeedShowFirstSystemPopupOnGameFocus;

    public static event Action? OnFirstGDPRPopupReadyToShow;

    void CheckShowingPopup()
    {
        // Deletion is tested first because erasing keeps WasPrivacyPopupsShown, so a removed user
        // would otherwise pass as one who has answered.
        if (WasPersonalDataDeleted) RemovePersonalData();
        else if (WasPrivacyPopupsShown) AnswerAsBefore();
        else if (App.IsOnline) KwEeaLocationManager.RequestIsEeaLocation(ProcessEeaCallback);
        else AskIfInEurope();
    }

    void AnswerAsBefore()
    {
        TriggerInitCallback(PrivacyPluginResponse.AppInitializationAvailable, IsUserConsentAvailable);
        // Once the server holds the agreement, only a changed advertising identifier needs
        // posting; until then the whole agreement is sent again.
        if (WasIdfaSavedOnServer) CheckIdfa();
        else if (App.IsOnline) TriggerAgreementSendActions();
    }

    void ProcessEeaCallback(bool isInside)
    {
        IsLastPositionInEurope = isInside;
        AskIfInEurope();
    }

    void AskIfInEurope()
    {
        // Outside Europe consent is handed on as true but not stored, and WasPrivacyPopupsShown
        // stays false, so the next start checks the location again. Offline, the last stored
        // position decides.
        if (IsLastPositionInEurope) ShowFirstSystemPopup();
        else TriggerInitCallback(PrivacyPluginResponse.AppInitializationAvailable, isConsentAvailable: true);
    }

    void ShowFirstSystemPopup()
    {
        OnFirstGDPRPopupReadyToShow?.Invoke();
        // The default setting of -1 gives max(-1, 0.1) = 0.1 seconds; a setting of 2 gives 2.
        float delay = MathF.Max(KwPrivacySettings.AdditionalDelayBeforeFirstGDPRPopup, LeastPopupDelay);
        Scheduler.Instance.CallMethodWithDelay(this, ShowTerms, delay);
    }

    void ShowTerms()
    {
        Count(TermsShown);
        KwActivity.ShowPopup(PopupTitle, TermsMessage, isCancelable: false,
            [new("Terms of Use", TermsDetailsPressed, ButtonIndex.Neutral), new(AcceptLabel, TermsAcceptPressed)]);
    }

    // The native side leaves the game to show the terms; the popup returns with the player.
    void TermsDetailsPressed()
    {
        Count(TermsOpened);
        // OnFocusChanged reads this flag and shows the terms again, which counts as another
        // showing.
        isNeedShowFirstSystemPopupOnGameFocus = true;
    }

    void TermsAcceptPressed()
    {
        Count(TermsAccepted);
        ShowSecondSystemPopup();
    }

    void ShowSecondSystemPopup()
    {
        Count(ConsentShown);
        KwActivity.ShowPopup(PopupTitle, ConsentMessage, isCancelable: false,
            [new("Deny", () => ConsentChosen(false), ButtonIndex.Neutral), new(AcceptLabel, () => ConsentChosen(true))]);
    }

    void ConsentChosen(bool consents)
    {
        Count(consents ? ConsentAccepted : ConsentDenied);
        // Both values are stored before the send, because SendAgreement reads the consent from
        // storage. Offline, OnReachabilityChanged sends it later.
        WasPrivacyPopupsShown = true;
        IsUserConsentAvailable = consents;
        if (App.IsOnline) TriggerAgreementSendActions();
        TriggerInitCallback(PrivacyPluginResponse.AppInitializationAvailable, consents);
    }
}

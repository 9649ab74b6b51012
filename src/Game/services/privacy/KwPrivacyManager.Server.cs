namespace Cinderclimb;

// What is told to and asked of the user-storage server. Each kind of post is repeated until it is taken, one at a time.
public sealed partial class KwPrivacyManager
{
    /// <summary>Seconds for which the start of the game waits for the user's status.</summary>
    const float StatusTimeLimit = 0.5f;

    const string ActiveStatus = "ACTIVE";

    bool isAgreementSendScheduled, isAddUserIDFASendScheduled, isAddFirebaseIdSendScheduled;

    public void TriggerAgreementSendActions() => SendUnless(ref isAgreementSendScheduled, SendAgreement);

    public void TriggerAddUserIDFASendActions() => SendUnless(ref isAddUserIDFASendScheduled, SendIdfa);

    public void TriggerAddFirebaseIdSendActions() => SendUnless(ref isAddFirebaseIdSendScheduled, SendFirebaseId);

    /// <summary>Answers success and the address of the terms page, which carries a token for a known user.</summary>
    public void GetTermsAndPolicyURI(Action<bool, string?> callback)
    {
        if (UserId == "")
        {
            callback(true, KwPrivacySettings.TermsOfUseUri);
            return;
        }
        string suffix = KwPrivacySettings.IsDebugBuild ? "&dev=true" : "";
        UserStorageServer.GetTermsToken(UserId, token =>
            callback(token != null, token == null ? null : $"{KwPrivacySettings.TermsOfUseUri}?token={token}{suffix}"));
    }

    /// <summary>The continuation runs once: with the answer or when time is up. A late answer is still stored.</summary>
    void CheckUserStatus(bool isTimeLimited, Action? continuation)
    {
        if (UserId == "")
        {
            Continue();
            return;
        }
        if (isTimeLimited) Scheduler.Instance.CallMethodWithDelay(this, Continue, StatusTimeLimit);
        UserStorageServer.GetUserStatus(UserId, status =>
        {
            // Only an explicit status may cost the player their data, never a garbled or empty answer.
            if (status is { userStatus.Length: > 0 }) StoreStatus(status);
            Continue();
        });

        void Continue() => Interlocked.Exchange(ref continuation, null)?.Invoke();
    }

    void StoreStatus(CheckUserStateResponseMessage status)
    {
        if (status.userStatus != ActiveStatus) WasPersonalDataDeleted = true;
        if (status.targeting == IsUserConsentAvailable) return;
        IsUserConsentAvailable = status.targeting;
        SetUserConsent(status.targeting);
    }

    void SendAgreement()
    {
        var message = new AcceptMessage(KwPrivacySettings.AppId, Idfa, App.DeviceId, "ANDROID", IsUserConsentAvailable);
        UserStorageServer.Post("/user", message, answer =>
        {
            // Without an id the user could never be asked about again, so the agreement doesn't count as stored.
            if (KwJson.Read<AcceptResponseMessage>(answer) is { id.Length: > 0 } user)
                (SavedIdfa, WasIdfaSavedOnServer, UserId, isAgreementSendScheduled) = (message.idfa, true, user.id, false);
            else
                Retry(SendAgreement);
        });
    }

    void SendIdfa()
    {
        var message = new AddIDFAMessage(KwPrivacySettings.AppId, Idfa, UserId);
        if (Idfa == "" || UserId == "") isAddUserIDFASendScheduled = false;
        else PostOrRetry("/user/idfa", message, SendIdfa, () => (SavedIdfa, isAddUserIDFASendScheduled) = (message.idfa, false));
    }

    void SendFirebaseId()
    {
        var message = new AddFirebaseIdMessage(firebaseId, UserId);
        if (firebaseId == "" || UserId == "") isAddFirebaseIdSendScheduled = false;
        else PostOrRetry("/user/firebase", message, SendFirebaseId,
            () => (SavedFirebaseId, isAddFirebaseIdSendScheduled) = (message.firebaseId, false));
    }

    static void SendUnless(ref bool isScheduled, Action send)
    {
        if (isScheduled) return;
        isScheduled = true;
        send();
    }

    void PostOrRetry<T>(string path, T message, Action retry, Action taken) => UserStorageServer.Post(path, message, answer =>
    {
        if (answer == null) Retry(retry);
        else taken();
    });

    void Retry(Action send) => Scheduler.Instance.CallMethodWithDelay(this, send, KwPrivacySettings.SecondsForSendDataOnServer);
}

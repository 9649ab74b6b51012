namespace Cinderclimb;

/// <summary>Invites the player to the game's social page, for a reward of chests.</summary>
public sealed partial class PromofetchPopupController : Component
{
    UiRect btnOpenLink = null!;

    public required PopupPresentation presentation { get; init; }
    public required TextFieldNew lblDescription { get; init; }

    /// <summary>Told, once the popup has closed, whether the link was pressed.</summary>
    public Action<bool>? callbackClose { get; set; }

    protected override void OnFirstFrame()
    {
        lblDescription.ShowCount("str.chests", RSettings.GetInt(RSettings.InstagramChests));
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnExitPressed();
    }

    /// <summary>There is no social page to open.</summary>
    public void BtnOpenLinkPressed() { }

    public void BtnExitPressed() => StartRoutine(HideContentAndClose(linkPressed: false));

    /// <summary>Closes like the exit button, whatever the argument.</summary>
    public void ClosePopup(bool disable) => BtnExitPressed();

    void SetInstagramIcon(TextFieldNew label) => btnOpenLink.LineUpFace(gap: 2);

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose(bool linkPressed)
    {
        yield return presentation.Close(stopPausedSounds: true);
        callbackClose?.Invoke(linkPressed);
    }
}

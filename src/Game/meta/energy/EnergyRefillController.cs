/*
 * Runs the energy popup from its opening to its close, which either dismisses it or leads on to
 * the arcade. UpdateContent writes what the popup shows, and runs when the component is enabled,
 * when the energy changes and when focus returns. Both ways out go through HideContentAndClose.
 */
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>The energy popup. Energy is always full, so there is nothing to refill, and it offers the arcade instead.</summary>
public sealed partial class EnergyRefillController : Component
{
    public required PopupPresentation presentation { get; init; }
    public required TextFieldNew lblEnergyCount { get; init; }
    public required TextFieldNew lblDescription { get; init; }
    public required UiRect btnRefillEnergy { get; init; }
    public required VideoButton btnRefillVideo { get; init; }
    public required UiRect blockNextEnergy { get; init; }

    protected override void OnEnabled()
    {
        // The event is static and would hold on to this popup, so OnDisabled has to remove the
        // same handler.
        DataManager.OnEnergyChanged += UpdateContent;
        UpdateContent();
    }

    protected override void OnFirstFrame()
    {
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnClosePressed();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) UpdateContent();
    }

    protected override void OnDisabled() => DataManager.OnEnergyChanged -= UpdateContent;

    /// <summary>
    /// Sets values read from DataManager and accumulates nothing, so its three callers may run it
    /// in any order and as often as they like.
    /// </summary>
    public void UpdateContent()
    {
        lblEnergyCount.text = Invariant($"{DataManager.Instance.energyCount}");
        lblDescription.SetParams(DataManager.Instance.energyMax);
        btnRefillEnergy.SetPressable(false);
        btnRefillEnergy.Caption().textKey = "str.btn.upgrade.max";
        btnRefillVideo.Owner.Active = blockNextEnergy.Active = false;
    }

    /// <summary>
    /// PlayArcade is called twice on this path: with 0 here, before the popup starts to close, and
    /// with 1 by the routine once the closing is done.
    /// </summary>
    public void BtnPlayArcadePressed()
    {
        GameStateController.instance.PlayArcade(0);
        StartRoutine(HideContentAndClose(delay: 0, playArcade: true));
    }

    public void BtnClosePressed() => StartRoutine(HideContentAndClose(delay: 0, playArcade: false));

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose(float delay, bool playArcade)
    {
        // Touches go off before the first wait, so they are off for the whole closing. Both
        // callers pass a delay of 0, which skips that wait.
        GameStateController.instance.touchesEnabled = false;
        if (delay > 0) yield return Wait.Seconds(delay);
        yield return presentation.Close(stopPausedSounds: true);
        if (playArcade) GameStateController.instance.PlayArcade(1);
    }
}

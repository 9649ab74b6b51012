/*
 * Lays out the pause popup: a header and a row of actions from the right, two switches from the
 * left. The controller's other half sets the switch states and, for a stage, calls LeaveOutReplay
 * before the panel is parked.
 */
namespace Cinderclimb;

public sealed partial class PauseController
{
    /// <summary>
    /// Three buttons, 32 wide at a pitch of 36, span -52 to 52, which is just SwitchWidth.
    /// </summary>
    const float ActionPitch = 36, SwitchWidth = 104;

    PopupPresentation presentation = null!;
    TextFieldNew lblHeader = null!;
    IconSwitch btnMusic = null!, btnSound = null!;
    UiRect btnExitTransform = null!, btnReplayTransform = null!, btnResumeTransform = null!;

    public static readonly Template Template = Template.Ui("Pause", root => root.Add<PauseController>().Build(root));

    void Build(UiRect root)
    {
        presentation = root.Popup(124, 120);

        var header = presentation.RightBlock();
        lblHeader = header.Heading("str.pause", width: 88);
        header.CloseButton(BtnClosePressed);

        var settings = presentation.LeftBlock();
        btnMusic = IconSwitch.ForMusic(settings, SwitchWidth, BtnMusicPressed).At(0, 22);
        btnSound = IconSwitch.ForSound(settings, SwitchWidth, BtnSoundPressed).At(0, -2);
        settings.Divider(SwitchWidth).At(0, -19);

        // A second block from the right, which moves in step with the header.
        var actions = presentation.RightBlock();
        btnExitTransform = ActionButton("home", -ActionPitch, BtnExitPressed, ButtonStyle.Plain);
        btnReplayTransform = ActionButton("replay", 0, BtnReplayPressed, ButtonStyle.Plain);
        btnResumeTransform = ActionButton("play", ActionPitch, BtnResumePressed, ButtonStyle.Main);

        root.WithButtonSounds();

        UiRect ActionButton(string icon, float x, Action clicked, ButtonStyle style) =>
            actions.IconButton($"ui/icons/{icon}", clicked, style).Sized(ActionPitch - 4, 24).At(x, -38);
    }

    /// <summary>
    /// The two remaining buttons move from -36 and 36 to -18 and 18, so their pitch stays the same
    /// and the row stays centred.
    /// </summary>
    void LeaveOutReplay()
    {
        btnReplayTransform.Active = false;
        (btnExitTransform.X, btnResumeTransform.X) = (-ActionPitch / 2, ActionPitch / 2);
    }
}

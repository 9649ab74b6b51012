/*
 * Builds the settings popup and fits its layout to the rows that are to be shown. Build puts the
 * header, switches and rows at fixed places; afterwards the controller hides rows, calls
 * LeaveOutTerms if needed, and lastly LineUpRows, which makes sliding blocks of the active rows. A
 * row hidden only after LineUpRows would still have its block and count in the change of sides.
 */
namespace Cinderclimb;

public sealed partial class SettingsController
{
    const float Width = 144, Height = 180, RowWidth = 124, RowHeight = 20, TermsRowPitch = 28, IconWidth = 28;

    PopupPresentation presentation = null!;
    UiRect blockHeaderTransform = null!, blockSettingsTransform = null!, btnAchievementsTransform = null!;
    UiRect btnLanguageTransform = null!, btnTutorialTransform = null!, btnTermsOfUseTransform = null!, btnMoreGame = null!;
    IconSwitch btnMusic = null!, btnSound = null!, btnRec = null!, btnNotif = null!, btnVibro = null!;

    public static readonly Template Template = Template.Ui("Settings", root => root.Add<SettingsController>().Build(root));

    /// <summary>
    /// The order matters, since LineUpRows gives sides by position among the active rows: the
    /// header comes from the right, the switches from the left, and so on. The fields are null
    /// until Build has run.
    /// </summary>
    UiRect[] Rows =>
    [
        blockHeaderTransform, blockSettingsTransform, btnLanguageTransform, btnTutorialTransform,
        btnMoreGame, btnTermsOfUseTransform,
    ];

    void Build(UiRect root)
    {
        presentation = root.Popup(Width, Height);
        blockHeaderTransform = root.Group("header").Sized(Width, Height);
        blockHeaderTransform.Heading("str.settings");
        blockHeaderTransform.CloseButton(btnClosePressed);
        BuildSwitches(root);

        btnLanguageTransform = Row("str.settings.language", "language", BtnLanguagePressed, y: -14);
        btnTutorialTransform = Row("str.settings.tutorial", "tutorial", btnTutorialPressed, y: -42);
        btnTermsOfUseTransform = Row("str.settings.termsOfUse", "terms", btnTermsOfUsePressed, y: -42 - TermsRowPitch);
        // This is -106, 16 below the panel's lower edge at -90.
        btnMoreGame = Row("str.settings.moreGames", "more-games", btnMoreGamePressed, y: -Height / 2 - 16);

        root.WithButtonSounds();

        UiRect Row(string key, string icon, Action clicked, float y) =>
            root.Button(key, RowWidth, ButtonStyle.Plain, clicked, RowHeight).WithIcon($"ui/icons/{icon}").At(0, y);
    }

    void BuildSwitches(UiRect root)
    {
        blockSettingsTransform = root.Group("switches");
        var audio = blockSettingsTransform.Row(gap: 4).At(0, 52);
        btnMusic = IconSwitch.ForMusic(audio, 60, btnMusicPressed);
        btnSound = IconSwitch.ForSound(audio, 60, btnSoundPressed);

        var icons = blockSettingsTransform.Row(gap: 4).At(0, 24);
        btnNotif = IconSwitch.AddTo(icons, "bell", "bell-off", IconWidth, BtnNotificationsDown);
        btnRec = IconSwitch.AddTo(icons, "record-on", "record-off", IconWidth, btnRecPressed);
        btnVibro = IconSwitch.AddTo(icons, "vibration-on", "vibration-off", IconWidth, BtnTapticDown);
        // There is no vibration switch on the desktop; the controller then shows the achievements
        // button in its place.
        btnVibro.Owner.Active = App.Platform != Platform.Desktop;
        btnAchievementsTransform = GameServiceButton("achievements", BtnAchievementsPressed);
        GameServiceButton("leaderboard", BtnLeaderboardPressed);
        blockSettingsTransform.Divider(RowWidth).At(0, 5);

        // Greyed, because there is no game service behind them.
        UiRect GameServiceButton(string icon, Action clicked)
        {
            var button = icons.IconButton($"ui/icons/{icon}", clicked).Sized(IconWidth, RowHeight);
            button.SetPressable(false);
            return button;
        }
    }

    void LeaveOutTerms()
    {
        btnTermsOfUseTransform.Active = false;
        // The height goes from 180 to 152, which brings each edge in by 14. Lowering the rows by
        // 14 keeps their distance from the upper edge. The more-games row goes from -106 to -120
        // and then up to -92, again 16 below the lower edge, now at -76.
        presentation.Background.Sized(Width, Height - TermsRowPitch);
        foreach (var row in Rows) row.Y -= TermsRowPitch / 2;
        // It hangs below the panel, whose lower edge has come up.
        btnMoreGame.Y += TermsRowPitch;
    }

    /// <summary>The rows that are shown come in from the right and the left in turn.</summary>
    void LineUpRows() => presentation.Blocks.AddRange(Rows.Where(row => row.Active)
        .Select((row, i) => i % 2 == 0 ? SlidingBlock.FromRight(row) : SlidingBlock.FromLeft(row))
        .Select(block => block.Eased(SlideEasings.Even)));
}

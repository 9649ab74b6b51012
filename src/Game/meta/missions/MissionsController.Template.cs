/*
 * Builds the missions popup around two groups that slide in from opposite sides. They hold only
 * buttons at first; the controller adds the mission rows to them on its first frame.
 */
namespace Cinderclimb;

public sealed partial class MissionsController
{
    public static readonly Template Template = Template.Ui("Missions", root =>
    {
        const float RowsY = 19, ButtonsY = -90;

        var popup = root.Popup(148, 176);
        popup.RightBlock().Heading("str.missions");
        var left = popup.Slide(SlidingBlock.FromLeft(root.Group("left rows").At(0, RowsY)));
        var right = popup.Slide(SlidingBlock.FromRight(root.Group("right rows").At(0, RowsY)));
        // The controller requires this button and so is created after it, which is why the action
        // finds the controller only when pressed.
        var close = right.Button("str.btn.close", 110, ButtonStyle.Plain,
            () => root.Get<MissionsController>().BtnClosePressed(), height: 20);

        var missions = root.Add(new MissionsController
        {
            presentation = popup,
            blockLeft = left,
            blockRight = right,
            btnCloseTransform = close.At(13, ButtonsY),
            tutorialMask = TutorialMaskController.AddTo(root),
        });
        // Greyed, because there is no game service behind it.
        left.IconButton("ui/icons/achievements", missions.BtnAchivementsPressed).At(-57, ButtonsY).SetPressable(false);
        root.WithButtonSounds();
    });
}

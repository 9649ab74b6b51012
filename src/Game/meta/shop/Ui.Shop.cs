namespace Cinderclimb;

public static partial class Ui
{
    /// <summary>The shop with its frame and its three tabs.</summary>
    public static ShopPanelController ShopPanel(this UiRect parent) =>
        ShopPanelController.AddTo(parent.Group("shop").Sized(ShopPanelController.PanelSide, ShopPanelController.PanelSide));
}

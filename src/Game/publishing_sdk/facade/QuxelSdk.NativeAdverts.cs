/*
 * Forwards show, hide and flag calls for several kinds of embedded advert to the channel, and
 * keeps no state of its own here. With no channel a flag reads false and the other calls show and
 * hide nothing. The one calculation is in ShowCustomAdPos, which turns a named pivot into two
 * fractions for its overload.
 */
namespace Cinderclimb;

// The adverts that stand within the game's own screens.
public sealed partial class QuxelSdk
{
    public bool GetBigNativeFlag() => _sdk?.HasBigNative() ?? false;

    public bool HasBigNative()
    {
        EngineLog.Info("[SDK调用成功] HasBigNative 已过时,请改用GetBigNativeFlag");
        return GetBigNativeFlag();
    }

    /// <summary>
    /// The text "unknown" goes to the channel as the scene when the caller names none.
    /// </summary>
    public void ShowBigNative() => ShowBigNative("unknown");
    public void ShowBigNative(string scene) => _sdk?.ShowBigNative(scene);
    public void HideBigNative() => _sdk?.HideBigNative();

    public bool GetNativeFlag() => _sdk?.HasNative() ?? false;
    public void ShowNativeAd(string scene) => _sdk?.ShowNativeAd(scene);
    public void HideNative() => _sdk?.HideNative();

    public void ShowFloatIconAd(float posX, float posY) => _sdk?.ShowFloatIconAd(posX, posY);
    public void HideFloatIcon() => _sdk?.HideFloatIcon();

    public void ShowCustomAd(int type, float x, float y) => _sdk?.ShowCustomAd(type, x, y);
    public void HideCustomAd(int type) => _sdk?.HideCustomAd(type);

    public void ShowCustomAdPos(string sceneId, PivotType pivot, float x, float y)
    {
        // Checked first, because a value outside the enum would pass through the division below
        // and could give a pivot outside the advert. It throws whether or not a channel is bound.
        if (!Enum.IsDefined(pivot)) throw new ArgumentException($"未处理的类型:{pivot}");
        // Reads the enum as a grid of three by three, numbered from 0 at the top left, row by row.
        // Value 5 gives row 1 and column 2, hence pivotX 1 and pivotY 0.5, the middle of the right
        // edge. Dividing by 2f keeps the half, which whole-number division would cut to 0.
        var (row, column) = Math.DivRem((int)pivot, 3);
        ShowCustomAdPos(sceneId, column / 2f, row / 2f, x, y);
    }

    /// <summary>The pivot is given as fractions of the advert, from its top left.</summary>
    public void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        _sdk?.ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);

    /// <summary>
    /// Goes by the sceneId given to ShowCustomAdPos, whereas HideCustomAd goes by the type.
    /// </summary>
    public void HideCustomAdPos(string sceneId) => _sdk?.HideCustomAdPos(sceneId);

    public bool GetTemplateAdFlag() => _sdk?.GetTemplateAdFlag() ?? false;
    public void ShowTemplateAd(string scene) => _sdk?.ShowTemplateAd(scene);
    public void HideTemplateAd() => _sdk?.HideTemplateAd();

    public bool GetNativeIconFlag() => _sdk?.GetNativeIconFlag() ?? false;
    public void ShowNativeIcon(string scene, float spx, float spy) => _sdk?.ShowNativeIcon(scene, spx, spy);
    public void HideNativeIcon() => _sdk?.HideNativeIcon();

    public bool GetBlockFlag() => _sdk?.GetBlockFlag() ?? false;
    public void ShowBlock(string scene) => _sdk?.ShowBlock(scene);
    public void HideBlock() => _sdk?.HideBlock();

    public bool GetNavigateBoxBannerFlag() => _sdk?.GetNavigateBoxBannerFlag() ?? false;
    public void ShowNavigateBoxBanner(string scene) => _sdk?.ShowNavigateBoxBanner(scene);
    public void HideNavigateBoxBanner() => _sdk?.HideNavigateBoxBanner();

    public bool GetPatchAdFlag() => _sdk?.GetPatchAdFlag() ?? false;

    public void ShowPatchAd(string scene, PatchAdType type, float xNormalize, float yNormalize,
        float widthNormalize, float heightNormalize) =>
        _sdk?.ShowPatchAd(scene, type, xNormalize, yNormalize, widthNormalize, heightNormalize);

    public void HidePatchAd() => _sdk?.HidePatchAd();
}

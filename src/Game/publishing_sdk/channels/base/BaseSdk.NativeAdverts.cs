/*
 * Stands in for a channel that has no adverts inside the game's screens. Queries go through No,
 * which logs and returns false, and the show and hide methods only log their arguments through
 * Note. Nothing is remembered between calls, so a hide without a show, or a repeated show, does no
 * more than log. A channel that adds one kind of advert should override its query, show and hide
 * together, or the answers and the behaviour will disagree.
 */
namespace Cinderclimb;

// The adverts that stand within the game's own screens.
public abstract partial class BaseSdk
{
    /// <summary>
    /// False tells a caller that asks first to leave the advert out. ShowBigNative doesn't repeat
    /// the check, so calling it regardless only logs.
    /// </summary>
    public virtual bool HasBigNative() => No("HasBigNative  默认返回:false");
    public virtual void ShowBigNative(string scene) => Note($"ShowBigNative  空实现！scene:{scene} ");
    public virtual void HideBigNative() => Note("HideBigNative  空实现！");

    /// <summary>
    /// Answered apart from HasBigNative: overriding one leaves the other false.
    /// </summary>
    public virtual bool HasNative() => No("HasNative  默认返回:false");
    public virtual void ShowNativeAd(string scene) => Note($"showNative 空实现！ scene：{scene}");
    public virtual void HideNative() => Note("HideNative 空实现！");

    /// <summary>
    /// No query stands beside this pair here, so a caller learns nothing from the call about
    /// whether an icon appeared.
    /// </summary>
    public virtual void ShowFloatIconAd(float posX, float posY) => Note($"ShowFloatIconAd  空实现！posX:{posX} posY:{posY}");
    public virtual void HideFloatIcon() => Note("HideFloatIcon  空实现！");

    /// <summary>
    /// The hide method takes a type as well, so an override that keeps several adverts open can use
    /// it to find the one to close. Here it only reaches the log.
    /// </summary>
    public virtual void ShowCustomAd(int type, float x, float y) => Note($"ShowCustomAd  空实现！ type:{type} x:{x} y:{y}");
    public virtual void HideCustomAd(int type) => Note($"HideCustomAd  空实现！ type:{type} ");

    /// <summary>
    /// Told apart by sceneId where ShowCustomAd uses a type, so HideCustomAdPos needs the same
    /// sceneId that was shown.
    /// </summary>
    public virtual void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        Note($"ShowCustomAdPos  空实现！ sceneId:{sceneId} pivot：{pivotX} pivotY:{pivotY} x:{x} y:{y}");

    public virtual void HideCustomAdPos(string sceneId) => Note($"HideCustomAdPos  空实现！ sceneId:{sceneId}");

    public virtual bool GetTemplateAdFlag() => No("GetTemplateAdFlag  不支持！返回false");
    public virtual void ShowTemplateAd(string scene) => Note($"ShowTemplateAd  空实现！ scene:{scene}");
    public virtual void HideTemplateAd() => Note("HideTemplateAd  空实现！");

    public virtual bool GetNativeIconFlag() => No("GetNativeIconFlag 默认返回false");

    public virtual void ShowNativeIcon(string scene, float spx, float spy) =>
        Note($"ShowNativeIcon 空实现！scene:{scene} spx:{spx}  spy:{spy}");

    public virtual void HideNativeIcon() => Note("HideNativeIcon 空实现！");

    public virtual bool GetBlockFlag() => No("GetBlockFlag 默认返回:false");
    public virtual void ShowBlock(string scene) => Note($"ShowBlock 空实现！ scene：{scene}");
    public virtual void HideBlock() => Note("HideBlock 空实现！");

    public virtual bool GetNavigateBoxBannerFlag() => No("GetNavigateBoxBannerFlag 默认返回:false");
    public virtual void ShowNavigateBoxBanner(string scene) => Note($"ShowNavigateBoxBanner 空实现！ scene:{scene}");
    public virtual void HideNavigateBoxBanner() => Note("HideNavigateBoxBanner 空实现！");

    public virtual bool GetPatchAdFlag() => No("GetPatchAdFlag 默认返回:false");

    /// <summary>
    /// Both pieces of text form one log entry. The first ends in a space, which keeps the value of
    /// yNormalize apart from the widthNormalize label.
    /// </summary>
    public virtual void ShowPatchAd(string scene, PatchAdType type, float xNormalize, float yNormalize,
        float widthNormalize, float heightNormalize) =>
        Note($"ShowPatchAd 空实现！ scene：{scene} type：{type} xNormalize：{xNormalize} yNormalize：{yNormalize} "
            + $"widthNormalize：{widthNormalize} heightNormalize：{heightNormalize}");

    public virtual void HidePatchAd() => Note("HidePatchAd 空实现！");
}

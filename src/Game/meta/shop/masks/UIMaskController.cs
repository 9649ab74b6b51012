/*
 * Shows a mask by swapping its element's sprite. Setting maskIndex loads the idle frames and shows
 * the last; AnimateMask turns the run on or off, and OnFrame steps through the frames and wraps
 * round at the end. Show sets _frameIndex along with the sprite, so the next step goes on from
 * what is seen.
 */
namespace Cinderclimb;

/// <summary>Shows a mask on its element's image: at rest on its last idle frame, or running through them.</summary>
public sealed class UIMaskController : UiComponent
{
    IReadOnlyList<Sprite> sprites = [];
    bool _animate;
    float _framesDelay;
    int _frameIndex;

    public int _startFrame { get; init; }
    public bool _animateOnStart { get; init; }

    /// <summary>Frames a second.</summary>
    public float _animationRate { get; init; } = 10;

    public int maskIndex
    {
        get;
        set
        {
            field = value;
            sprites = DataManager.Instance.MaskInfo(value)!.spritesIdle;
            Show(sprites.Count - 1);
        }
    }

    protected override void OnFirstFrame()
    {
        _framesDelay = 1 / _animationRate;
        maskIndex = maskIndex;
        if (!_animateOnStart) return;
        _animate = true;
        Show(_startFrame);
    }

    protected override void OnFrame()
    {
        if (!_animate || (_framesDelay -= Clock.DeltaTime) > 0) return;
        Show((_frameIndex + 1) % sprites.Count);
        // Added, not reset, so lateness carries over: at rate 10 a delay that ended at -0.02
        // becomes 0.08.
        _framesDelay += 1 / _animationRate;
    }

    public void AnimateMask(bool animate)
    {
        _animate = animate;
        if (!animate && sprites.Count > 0) Show(sprites.Count - 1);
    }

    public void UnlockMask() => AnimateMask(true);

    void Show(int frame) => Owner.Get<UiImage>().Sprite = sprites[_frameIndex = frame];
}

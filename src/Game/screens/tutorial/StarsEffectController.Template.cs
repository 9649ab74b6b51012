namespace Cinderclimb;

public sealed partial class StarsEffectController
{
    const float SlowestTwinkle = 8, FastestTwinkle = 16;

    static IReadOnlyList<Template> Sparkles => field ??= [Sparkle("sparkle-1"), Sparkle("sparkle-2"), Sparkle("sparkle-3")];

    /// <summary>Adds an emitter at the middle of its parent. A template may go on to set its other fields.</summary>
    public static StarsEffectController AddTo(UiRect parent, float width, float height, Color color) =>
        parent.Group("sparkles").Sized(width, height).Add(new StarsEffectController { starsColor = color });

    // Each twinkles at its own pace, so that a burst thins out instead of vanishing at once.
    static Template Sparkle(string name) => Template.Ui(name, root =>
        root.PlayOnce($"ui/effects/{name}", Rng.Range(SlowestTwinkle, FastestTwinkle)));
}

/*
 * Emits sparkles at random grid points within the element's rectangle. ActivateEmitter starts the
 * GenerateStars routine and sets the time left, which OnFrame counts down until it calls
 * StopEmitter. Each sparkle gets its place from StarPosition, which tries to avoid holeRect.
 */
namespace Cinderclimb;

/// <summary>Scatters sparkles over its rectangle: a burst at first, then a steady trickle.</summary>
public sealed partial class StarsEffectController : UiComponent
{
    const int BurstSize = 20, PlacingTries = 20, GridStep = 2;

    public bool activateEmitterOnStart = true;

    /// <summary>Seconds of emission after each activation.</summary>
    public float timeout = float.PositiveInfinity;

    public Color starsColor = new(0.8392157f, 0, 1);
    public IReadOnlyList<Template> starsTemplates = Sparkles;

    /// <summary>An area to keep clear, from the emitter's origin; none when it is empty.</summary>
    public Rect holeRect;

    /// <summary>Sparkles a second, after the burst.</summary>
    public float generationRate = 10;

    /// <summary>
    /// Seconds left. The default timeout is infinite and stays so however much is subtracted, so
    /// such an emitter isn't stopped by the countdown.
    /// </summary>
    float generationTime;
    /// <summary>
    /// Bounds in grid steps, with the maximum exclusive. A 116 by 36 area gives x from -29 up to
    /// 30, so positions run from -58 to 58, and y from -18 to 18.
    /// </summary>
    int xMin, xMax, yMin, yMax;
    Routine? generatorRoutine;

    protected override void OnCreated()
    {
        (xMin, yMin) = ((int)(-Element.Width / 2 / GridStep), (int)(-Element.Height / 2 / GridStep));
        (xMax, yMax) = (1 - xMin, 1 - yMin);
        if (activateEmitterOnStart) ActivateEmitter();
    }

    protected override void OnFrame()
    {
        if (generationTime <= 0) return;
        generationTime -= Clock.DeltaTime;
        if (generationTime <= 0) StopEmitter();
    }

    public void ActivateEmitter()
    {
        // Ends a routine that is still running, as two would emit at twice the rate.
        StopEmitter();
        generationTime = timeout;
        generatorRoutine = StartRoutine(GenerateStars());
    }

    public void StopEmitter()
    {
        generatorRoutine?.Stop();
        generatorRoutine = null;
    }

    IEnumerator<Wait> GenerateStars()
    {
        for (int i = 0; i < BurstSize; i++) AddStarOnPosition(StarPosition());
        while (true)
        {
            yield return Wait.Seconds(1 / generationRate);
            AddStarOnPosition(StarPosition());
        }
    }

    Vector2 StarPosition()
    {
        for (int tries = 1; ; tries++)
        {
            var candidate = new Vector2(Rng.Range(xMin, xMax), Rng.Range(yMin, yMax)) * GridStep;
            // The last try is accepted even inside the hole, so a hole that fills the area can't
            // keep the loop running forever.
            if (tries == PlacingTries || !InHole(candidate)) return candidate;
        }
    }

    /// <summary>
    /// Clamping leaves a point unchanged only if it lies within the hole, edges included.
    /// </summary>
    bool InHole(Vector2 point) =>
        holeRect is { Width: not 0, Height: not 0 } && Vector2.Clamp(point, holeRect.Min, holeRect.Max) == point;

    void AddStarOnPosition(Vector2 position)
    {
        var star = starsTemplates[Rng.Range(0, starsTemplates.Count)].InstantiateUi(Owner);
        // New sparkles go behind the ones already there.
        star.SiblingIndex = 0;
        star.AnchoredPosition = position;
        star.Get<UiImage>().Color = starsColor;
    }
}

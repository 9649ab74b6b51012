namespace Cinderclimb.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
struct ToneFilter
{
    /// <summary>The resonance at which the pass band is flattest.</summary>
    public const float Flat = 0.707f;

    float slope, damping, scale, bandState, lowState;

    public ToneFilter(float hertz) => Tune(hertz, Flat);

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * hertz / Recording.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float high = (input - (slope + damping) * bandState - lowState) * scale;
        float band = slope * high + bandState;
        float low = slope * band + lowState;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, high);
    }
}

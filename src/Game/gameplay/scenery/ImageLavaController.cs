namespace Cinderclimb;

/// <summary>The lava's plain picture, for a camera without the <see cref="ScreenAfterEffect"/> and its finer one.</summary>
public sealed class ImageLavaController : Component
{
    const float ColorPeriod = 0.05f;

    /// <summary>Its origin is on the deadly line.</summary>
    public static readonly Template Template = new("Lava", root =>
    {
        root.Tag = Tags.lava;
        var body = root.Shows("lava/body", DrawOrder.Lava);
        body.TiledSize = new Vector2(2.88f);
        root.Add(new ImageLavaController { sr = body });
    });

    GameController gc = null!;

    public required SpriteRenderer sr { get; init; }

    protected override void OnFirstFrame()
    {
        gc = GameController.instance;
        sr.Enabled = Camera.Main!.Owner.Find<ScreenAfterEffect>() is not { Enabled: true };
        if (sr.Enabled) InvokeRepeating(UpdateColor, ColorPeriod, ColorPeriod);
    }

    void UpdateColor()
    {
        if (gc.Enabled) sr.Color = gc.lavaColor;
    }
}

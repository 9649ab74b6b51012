namespace Cinderclimb;

/// <summary>A wall that kills whoever dashes into it.</summary>
public sealed class SpikesController : WallController
{
    protected override Color SpritesColor() => gc.greenColor;

    protected override void OnUpdate() { }
}

namespace Cinderclimb.Workshop;

/// <summary>The way from launch to the first tap.</summary>
sealed class StartAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [new("start/splash", setup => Simulator.Boot(setup).Run(1), IsInterface: true)];
}

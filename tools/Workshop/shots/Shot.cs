namespace Cinderclimb.Workshop;

/// <summary>A named picture, and how to bring a game to the moment that it shows.</summary>
/// <param name="Stage">Starts a simulator from the setup that it is given, and drives it there.</param>
/// <param name="IsInterface">Such a picture is drawn at each aspect and in each language.</param>
sealed record Shot(string Name, Func<Setup, Simulator> Stage, bool IsInterface = false);

/*
 * Names that colliders and objects carry, so that code can tell by string comparison what it has
 * met. They are constants because Dash uses them as case labels, which must be known at compile
 * time.
 */
namespace Cinderclimb;

/// <summary>What an object means to whoever touches it or looks for it.</summary>
public static class Tags
{
    public const string player = "Player";
    public const string prevPos = "prevPos";
    public const string playerTrail = "playerTrail";

    /// <summary>
    /// Dash lands on this, by way of StopByRotorBrick if the wall belongs to a rotor. A hit whose
    /// tag has no case in Dash does not stop the step.
    /// </summary>
    public const string wall = "wall";
    /// <summary>
    /// Dash looks again for walls alone when a wall fills the tile before the platform.
    /// </summary>
    public const string platform = "platform";
    public const string timerWall = "timerWall";
    public const string closeBrick = "closeBrick";
    /// <summary>
    /// Dash breaks it and still completes the step.
    /// </summary>
    public const string ice = "ice";
    public const string portal = "portal";
    public const string tramplin = "tramplin";

    public const string enter = "enter";
    public const string exit = "exit";
    public const string zoneExit = "zoneExit";
    public const string bonusDoor = "bonusDoor";
    public const string gameSection = "gameSection";

    public const string dot = "dot";
    public const string coin = "coin";
    public const string star = "star";
    public const string powerup = "powerup";

    public const string lava = "lava";
    public const string spikes = "spikes";
    public const string mSpikes = "mSpikes";
    /// <summary>
    /// A different tag from mSpikes, since the whole string has to match.
    /// </summary>
    public const string spikesM = "spikesM";
    public const string fishSpikes = "fishSpikes";
    public const string bat = "bat";
    public const string bullet = "bullet";
    public const string rock = "rock";
    public const string teeth = "teeth";
    public const string monkey = "monkey";
    public const string snake = "snake";
    public const string snakeContaner = "snakeContaner";
    public const string lightBall = "lightBall";

    public const string lightBallTrigger = "lightBallTrigger";
    public const string triggerMonkey = "triggerMonkey";
    public const string triggerSnake = "triggerSnake";
}

namespace Cinderclimb;

/// <summary>Which of its mask's frame lists the player shows.</summary>
public enum PlayerState : byte { Undefined, Arrive, Idle, Jump, LongJump, Run }

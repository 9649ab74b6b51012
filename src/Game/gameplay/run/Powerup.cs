namespace Cinderclimb;

/// <summary>The power-ups. The value indexes the run's timers, sounds and icons, and ends the key of the name.</summary>
public enum Powerup : byte { Shield, CoinAddict, Freeze, Magnet, ScoreBooster, Count, Undefined }

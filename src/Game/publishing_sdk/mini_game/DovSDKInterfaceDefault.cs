namespace Cinderclimb;

/// <summary>The bridge of a mini-game build that lacks its platform's: it does nothing.</summary>
public sealed class DovSDKInterfaceDefault : DovSDKInterface;

namespace Cinderclimb;

/// <summary>How mature a build is; part of its version code.</summary>
public enum BuildType { Base, Alpha, Beta, RC, Release }

namespace Cinderclimb;

/// <summary>Which of a setting's values holds. The last takes the development value in a debug build.</summary>
public enum ActiveIdType { Production, Development, Automatically }

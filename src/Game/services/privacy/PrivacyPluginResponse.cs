namespace Cinderclimb;

/// <summary>The answer of the consent step.</summary>
public enum PrivacyPluginResponse { None, AppInitializationAvailable }

namespace Cinderclimb;

// The library's names for services that live wholly on the native side.

/// <summary>Local notifications.</summary>
public static class KwNotificationManager;

/// <summary>The fetching of cross-promotions.</summary>
public static class KwPromoFetchManager;

/// <summary>Helpers of the Android plug-in.</summary>
public static class AndroidPluginUtility;

namespace Cinderclimb;

/// <summary>The settings of the fetching of cross-promotions. They have no fields, and this build carries no file of them.</summary>
public sealed class KwPromoFetchSettings : ScriptableSingletonV2<KwPromoFetchSettings>;
